public sealed partial class Playground_control
{
    private void WriteDeskTexts() { }
}
