namespace Velt;

/// <summary>One short text above everything. Without its template every call does nothing.</summary>
public sealed class ServiceMessage : AgentObject<ServiceMessage>
{
    public const string TemplatePath = "ServiceMessage";

    public UiText? message;

    private Routine? timedHide;

    /// <summary>Shows the text, for that many seconds of game time or with 0 until it is hidden.</summary>
    public static ServiceMessage Show(string message, float duration = 0)
    {
        CheckUIAgent(TemplatePath);
        var agent = CheckAgent();
        if (agent.message is not null)
        {
            agent.timedHide?.Stop();
            agent.Object.SetActive(true);
            if (duration > 0)
            {
                Hide(duration);
            }
        }

        return agent.SetMessage(message);
    }

    public static void Hide(float delay = 0)
    {
        if (Instance is not { message: not null, Object.IsActive: true } agent)
        {
            return;
        }

        if (delay > 0)
        {
            agent.timedHide?.Stop();
            agent.timedHide = agent.Run(CoroutineHandler.InstructionCallback(Wait.Seconds(delay), () => Hide()));
        }
        else
        {
            agent.Object.SetActive(false);
        }
    }

    /// <summary>Hangs the text on that place of the screen.</summary>
    public ServiceMessage SetPosition(Anchor anchor)
    {
        message?.Rect.PinTo(anchor);
        return this;
    }

    public ServiceMessage SetAlligment(Anchor anchor)
    {
        message?.Alignment = anchor;
        return this;
    }

    public ServiceMessage SetMessage(string message)
    {
        this.message?.Text = message;
        return this;
    }
}
