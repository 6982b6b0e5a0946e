namespace Tillaro.Game.UI;

public sealed class ServerProgressWindow() : NoticeWindow("ServerProgressTitle", "scenes/harvest", textTerm: null)
{
    public ServerState CurrentWindowState { get; } = new(ProgressWindowType.SaveProgress);

    public override WindowType GetWindowType() => WindowType.ServerProgressWindow;

    protected override void InitWindow() => Message.Term =
        CurrentWindowState.State == ProgressWindowType.RestoreProgress ? "RestoreProgressText" : "SaveProgressText";
}
