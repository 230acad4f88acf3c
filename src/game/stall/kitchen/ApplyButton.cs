/// <summary>The button that hangs in a kitchen, with which the child serves the tray as it is.</summary>
public sealed class ApplyButton : Component
{
    protected override void OnTapped(Gesture gesture)
    {
        Object.CompleteTweens();
        Object.ShakeScale(seconds: 0.4f, strength: 0.15f, wobbles: 3);
        Playground_control.Instanse!.applyZakaz();
    }
}
