/*
 * Every setting goes through Change, which applies it at once and hands back the same gesture, not
 * a copy. Callbacks go through Listen, which appends to the gesture's list, while plain settings
 * overwrite the earlier value.
 */
namespace Velt_Tutorials;

/// <summary>The settings of a gesture. Each returns the gesture, as its own type, so that they chain.</summary>
public static class PrimitiveSettings
{
    /// <summary>
    /// T is the caller's own gesture type, so settings of a derived type can still follow in the
    /// chain.
    /// </summary>
    extension<T>(T self)
        where T : TutorialPrimitiveBase
    {
        public T OnStart(Action callback) => self.Listen(self.onStartCallbacks, callback);

        public T OnComplete(Action callback) => self.Listen(self.onCompleteCallbacks, callback);

        public T OnPause(Action callback) => self.Listen(self.onPauseCallbacks, callback);

        public T OnStepComplete(Action callback) => self.Listen(self.onStepCompleteCallbacks, callback);

        public T OnUpdate(Action callback) => self.Listen(self.onUpdateCallbacks, callback);

        public T OnWayPointChange(Action callback) => self.Listen(self.onWaypointChangeCallbacks, callback);

        public T SetDelay(float seconds) => self.Change(() => self.delay = seconds);

        public T SetLoops(int cycles, LoopStyle type = LoopStyle.Restart) =>
            self.Change(() => (self.loops, self.loopType) = (cycles, type));

        // Can only be switched on; no setting here clears it.
        public T SetSpeedBase() => self.Change(() => self.speedBased = true);

        public T SetEase(Ease ease) => self.Change(() => self.ease = ease);

        public T SetUpdate(bool unscaledTime) => self.Change(() => self.unscaledTime = unscaledTime);

        /// <summary>Has the hand follow a target that moves.</summary>
        public T SetParent(SceneObject target) =>
            self.Change(() => self.parent = target).OnUpdate(() => self.finger.Object.Position = target.Position);

        // Adds without looking for duplicates, so a callback given twice is listed twice.
        // SetParent also lands here, and reads the finger when its callback runs, so the hand may
        // be assigned or replaced later.
        private T Listen(List<Action> callbacks, Action callback) => self.Change(() => callbacks.Add(callback));

        private T Change(Action change)
        {
            change();
            return self;
        }
    }
}
