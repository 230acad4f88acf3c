using MainScene;

namespace Kitchen;

/// <summary>The customer from the stall, who waits at the hatch.</summary>
public sealed class KitchenClientController : Component
{
    public required Skeleton _client;
    public required CloudAnimation _cloud;

    protected override void OnFirstFrame()
    {
        _cloud.Open();
        if (Keepers.Buffer.client is { Length: > 0 } skin)
        {
            _client.Skin = skin;
        }
    }
}
