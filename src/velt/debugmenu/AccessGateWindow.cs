namespace Velt.Utility;

/// <summary>Asks for a code of digits. A wrong one does nothing, and with an empty code nobody gets in.</summary>
public sealed class AccessGateWindow : CanvasConstructor
{
    private readonly string targetValue;
    private readonly string? returnToSceneOnCancel;
    private readonly bool destroyWindowOnSuccses;
    private readonly InputField passwordInput;

    /// <param name="OnSuccess">Is given <paramref name="sceneOnCancel"/>.</param>
    public AccessGateWindow(
        string password, Action<string?>? OnSuccess, string? sceneOnCancel = null, bool destroyWindowOnSuccses = true)
        : base("AccessGate", CreateSimpleCanvas())
    {
        targetValue = password;
        returnToSceneOnCancel = sceneOnCancel;
        this.destroyWindowOnSuccses = destroyWindowOnSuccses;
        this.OnSuccess = OnSuccess;

        baseTran.AnchorMin = new Vector2(0.2f, 0.25f);
        baseTran.AnchorMax = new Vector2(0.8f, 0.65f);
        baseObject.Column(spacing: 10).ExpandsChildren = true;
        passwordInput = AddInputField(baseTran);
        passwordInput.DigitsOnly = passwordInput.IsSecret = true;
        passwordInput.Submitted += CheckValidPassword;
        passwordInput.Focus();
        AddButton(baseTran, "Enter", CheckValidPassword);
        AddButton(baseTran, "Cancel", CancelGate);
    }

    public event Action<string?>? OnSuccess;

    public void CheckValidPassword() => CheckValidPassword(passwordInput.Text);

    public void CheckValidPassword(string content)
    {
        if (OnSuccess is null || targetValue.Length == 0 || content != targetValue)
        {
            return;
        }

        if (destroyWindowOnSuccses)
        {
            DestroyWindow();
        }

        OnSuccess(returnToSceneOnCancel);
    }

    public void CancelGate()
    {
        if (string.IsNullOrEmpty(returnToSceneOnCancel))
        {
            DestroyWindow();
        }
        else
        {
            Stage.Load(returnToSceneOnCancel);
        }
    }

    public void LoadFirstScene() => CancelGate();

    public void DestroyWindow() => baseObject.Parent?.Destroy();
}
