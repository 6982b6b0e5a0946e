namespace Tillaro.Services.Page;

/// <summary>Outside a browser there is no page: scripts go nowhere and no message ever comes.</summary>
public sealed class NoHostPage : IHostPage
{
    public void Connect(Action<PageMessage> receiver) { }

    public void Evaluate(string script) => Log.Warning("There is no page to run a script in.");
}
