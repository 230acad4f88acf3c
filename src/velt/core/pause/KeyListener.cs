using Velt.SceneManagement;

namespace Velt;

/// <summary>
/// Watches a few keys, Escape from the start, except during a transition. It sleeps while nobody listens.
/// </summary>
public sealed class KeyListener : AgentObject<KeyListener>
{
    private static readonly SafeEvent<Action<Key>> on_key_pressed = new();
    private static Key[] keys_to_check = [Key.Escape];

    public static event Action<Key> OnKeyPressed
    {
        add
        {
            on_key_pressed.Add(value);
            CheckAgent().WakeOrSleep();
        }

        remove
        {
            on_key_pressed.Remove(value);
            Instance?.WakeOrSleep();
        }
    }

    /// <summary>Watches one more key. The handler hears of every watched key, not only of this one.</summary>
    public static void AddKey(Key key, Action<Key>? on_pressed = null)
    {
        keys_to_check = [.. keys_to_check.Union([key])];
        Instance?.WakeOrSleep();
        if (on_pressed is not null)
        {
            OnKeyPressed += on_pressed;
        }
    }

    public static void RemoveKey(Key key)
    {
        keys_to_check = [.. keys_to_check.Except([key])];
        Instance?.WakeOrSleep();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        WakeOrSleep();
    }

    protected override void OnFrame()
    {
        foreach (var key in keys_to_check)
        {
            if (Input.WentDown(key) && !SceneLoaderBase.IsLoadingLevel())
            {
                on_key_pressed.Invoke(key);
            }
        }
    }

    private void WakeOrSleep() => Enabled = on_key_pressed.Count > 0 && keys_to_check.Length > 0;
}
