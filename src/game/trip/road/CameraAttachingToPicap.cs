/// <summary>Makes the camera keep up with the truck.</summary>
public sealed class CameraAttachingToPicap : Component
{
    /// <summary>Seconds before a change of distance begins.</summary>
    public const float ChangeDelay = 0.5f;

    public required SceneObject picap;

    /// <summary>How far the camera may trail the truck. Below zero it leads by that much.</summary>
    public float distanceDifference;

    /// <summary>The way along x in which the camera trails: against the drive.</summary>
    public int travelDiff;

    private float defaultDistanceDifference;

    public static CameraAttachingToPicap? Instance { get => field.Exists() ? field : null; private set; }

    public float DistanceDifference => distanceDifference;

    public void StartMoveOnX()
    {
        defaultDistanceDifference = distanceDifference;
        Run(Follow());
    }

    public void MoveOnX()
    {
        if ((Object.X - picap.X) * travelDiff >= distanceDifference)
        {
            Object.X = picap.X + distanceDifference * travelDiff;
        }
    }

    public void ChangeDistanceDifference(Ease easing, float targetValue, float time) =>
        Tween.Value(() => distanceDifference, targetValue, time, UpdateDistanceDifference)
            .Eased(easing).Delayed(ChangeDelay).Of(this);

    public void RevertDistanceDifference(Ease easing, float time) =>
        ChangeDistanceDifference(easing, defaultDistanceDifference, time);

    public void UpdateDistanceDifference(float val)
    {
        // At once: left to the next fixed step, a change that comes with every frame would judder.
        Object.X += (val - distanceDifference) * travelDiff;
        distanceDifference = val;
    }

    protected override void OnCreated() => Instance = this;

    private IEnumerator Follow()
    {
        while (true)
        {
            MoveOnX();
            yield return Wait.FixedStep;
        }
    }
}
