namespace Tillaro.Game.UI;

/// <summary>Whether progress goes to the server or comes back from it.</summary>
public sealed class ServerState(ProgressWindowType state) : IPopupItem
{
    public ProgressWindowType State { get; private set; } = state;

    public void SetState(ProgressWindowType state) => State = state;

    public PopupType GetPopupType() => PopupType.ServerProgress;
}
