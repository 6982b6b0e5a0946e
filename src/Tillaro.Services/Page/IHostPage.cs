namespace Tillaro.Services.Page;

/// <summary>What a page's script sends to the game: a text for one method of one object, both named.</summary>
public readonly record struct PageMessage(string ObjectName, string Method, string Text);

/// <summary>The web page that hosts a browser build.</summary>
public interface IHostPage
{
    /// <summary>From now on the page's messages go to this receiver, and to no earlier one.</summary>
    void Connect(Action<PageMessage> receiver);

    void Evaluate(string script);
}
