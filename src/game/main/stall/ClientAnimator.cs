using Enums;
using Buffer = Keepers.Buffer;

namespace MainScene;

/// <summary>How the customer looks and moves.</summary>
public sealed class ClientAnimator : Component
{
    public required Skeleton _client;
    public required CloudAnimation _cloud;

    public int SkinNumber { get; set; }

    public static int RandomSkin() => Chance.Below(Enum.GetValues<Skin>().Length);

    /// <summary>Becomes a new customer.</summary>
    public void SetSkin()
    {
        SkinNumber = RandomSkin();
        Buffer.client = _client.Skin = ((Skin)SkinNumber).ToString();
    }

    /// <summary>Becomes the customer who was being served, if there was one.</summary>
    public void ResetSkin()
    {
        if (Buffer.client is { } served)
        {
            _client.Skin = served;
        }
        else
        {
            SetSkin();
        }
    }

    public Tween Walk(SceneObject to, float seconds) => _client.WalkTo(to, seconds);

    public void Idle() => _client.Loop("Idle");

    public void OpenCloud() => _cloud.Open();

    public void CloseCloud() => _cloud.Close();
}
