namespace Tillaro.Engine.Platform;

/// <summary>What the game asks of the device.</summary>
public sealed class DeviceSettings
{
    public int TargetFrameRate { get; set; } = 60;

    public bool KeepScreenAwake { get; set; }

    public bool MultiTouchEnabled { get; set; } = true;
}
