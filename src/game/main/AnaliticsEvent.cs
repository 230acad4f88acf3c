using Enums;

/// <summary>Logs a screen view for the part of a scene that its object stands for, whenever that is enabled.</summary>
public sealed class AnaliticsEvent : Component
{
    public SubScene subScene;

    /// <summary>The scene begins with this part, and has logged that view itself.</summary>
    public bool isFirstStart;

    private bool isFirstStarted;

    public string CreateMessage() =>
        isFirstStart && isFirstStarted ? Stage.Active.Name : $"{Stage.Active.Name}->{subScene}";

    protected override void OnEnabled()
    {
        if (isFirstStart && !isFirstStarted)
        {
            isFirstStarted = true;
            return;
        }

        Log.Info(CreateMessage());
        AnalyticsManager.LogEvent(AnalyticsEvents.LogScreen, CreateMessage());
    }
}
