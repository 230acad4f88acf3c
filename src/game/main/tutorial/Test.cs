using Velt_Tutorials;

/// <summary>Shows the hand's gestures one by one. The left button hides or shows it; the right steps on.</summary>
public sealed class Test : Component
{
    /// <summary>A path, whose first two points are also where the hand stands.</summary>
    public required SceneObject[] array;

    /// <summary>The first is where swipes begin.</summary>
    public required SceneObject[] array2;

    private const int Endless = Tween.Forever;
    private const float DragTime = 2;

    private FingerTutorial tutorial = new();
    private long checkedFrame = -1;

    protected override void OnCreated()
    {
        FingerManager.Init();
        tutorial = new FingerTutorial(
            new Drag(array, DragTime, PathShape.Linear).SetLoops(Endless),
            new Drag(array, DragTime, PathShape.Linear).SetLoops(Endless, LoopStyle.Yoyo),
            new Drag(array, DragTime, PathShape.CatmullRom).SetLoops(3),
            new DragNDrop(array, DragTime, PathShape.Linear).SetLoops(Endless),
            new DragNDrop(array, DragTime, PathShape.CatmullRom).SetLoops(Endless),
            new Swipe(array2[0], array[^1]).SetLoops(Endless),
            new Tap(array[1], scaleWhileTap: false).SetLoops(Endless),
            new Tap(array[1], scaleWhileTap: true).SetLoops(Endless),
            new Swipe(array2[0], array[^1]).SetLoops(Endless),
            new Swipe(array2[0], Directions.Left).SetLoops(Endless),
            new Swipe(array2[0], Directions.Right).SetLoops(Endless),
            new Swipe(array2[0], Directions.Up).SetLoops(Endless),
            new Swipe(array2[0], Directions.Down).SetLoops(Endless),
            new Twist(array[0], RotationType.ClockWise).SetLoops(Endless),
            new Shake(array[0]).SetLoops(Endless).SetParent(array[0]),
            new Twist(array[0], RotationType.CounterClockWise).SetLoops(Endless),
            new Point(array[0], Directions.Right).SetLoops(Endless),
            new Point(array[0], Directions.Left).SetLoops(Endless),
            new Point(array[0], Directions.Up).SetLoops(Endless),
            new Point(array[0], Directions.Down).SetLoops(Endless),
            new Wipe(array[0]).SetLoops(5),
            new DoubleTap(array[0]).SetLoops(Endless));
        tutorial.SetLoops(1000).OnUpdate(Check).Play();
    }

    private void Check()
    {
        // The tween that a click starts may report in the same frame, and must not see that click again.
        if (checkedFrame == Clock.Frame)
        {
            return;
        }

        checkedFrame = Clock.Frame;
        if (Input.PointerWentDown && tutorial.IsPlaying)
        {
            tutorial.Hide();
        }
        else if (Input.PointerWentDown)
        {
            tutorial.Show();
        }

        if (Input.WentDown(Key.RightMouseButton) || (Input.PointerWentDown && Device.IsMobile))
        {
            tutorial.NextStep();
        }
    }
}
