namespace Tillaro.Game.Farm;

/// <summary>A piece of goods that jumps off the upgrade board at a level-up.</summary>
public sealed class UpgradeDropComponent() : Image((Sprite?)null)
{
    public void UpdateInfo(Vector2 newPos, Sprite? sprite)
    {
        Sprite = sprite;
        SetNativeSize();
        WorldPosition = newPos;
    }
}
