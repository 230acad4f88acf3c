using System.Globalization;

namespace Engine;

/// <summary>One line that takes typing while it is the selected object.</summary>
public sealed class InputField : Control
{
    private const double BlinkSeconds = 0.5;

    /// <summary>Where the typed text shows.</summary>
    public UiText? Label;

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int Limit;

    public bool DigitsOnly;

    /// <summary>Shows a dot in place of each character.</summary>
    public bool IsSecret;

    private bool isEditing;

    public InputField() => Squashes = false;

    /// <summary>The edit has ended, by the Enter key or by a press elsewhere.</summary>
    public event Action<string>? Submitted;

    [field: Authored]
    public string Text
    {
        get;
        set
        {
            field = value;
            Label?.Marks = false;
            Label?.Text = IsSecret ? new string('•', value.Length) : value;
        }
    } = "";

    public bool HasFocus => UiFocus.Selected == Object && Interactable;

    public void Focus() => UiFocus.Selected = Object;

    protected internal override void OnFrame()
    {
        if (HasFocus)
        {
            Edit();
        }

        if (isEditing && !HasFocus)
        {
            StopEditing();
            Submitted?.Invoke(Text);
        }
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        if (isEditing)
        {
            StopEditing();
        }
    }

    private protected override void Operate() => Focus();

    private void Edit()
    {
        Input.WantsText = isEditing = true;
        Label?.ShowsCaret = Clock.RealTime / BlinkSeconds % 2 < 1;
        if (Input.WentDown(Key.Backspace) && Text.Length > 0)
        {
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        }

        foreach (var letter in Input.TypedText.EnumerateRunes())
        {
            var isAllowed = DigitsOnly ? letter.Value is >= '0' and <= '9' : letter.Value >= ' ';
            if (isAllowed && (Limit == 0 || Text.Length + letter.Utf16SequenceLength <= Limit))
            {
                Text += letter;
            }
        }

        if (Input.WentDown(Key.Enter))
        {
            UiFocus.Selected = null;
        }
    }

    private void StopEditing()
    {
        Input.WantsText = isEditing = false;
        Label?.ShowsCaret = false;
    }
}
