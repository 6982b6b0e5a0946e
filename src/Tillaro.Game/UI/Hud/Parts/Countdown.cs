using Tillaro.Game.Core;

namespace Tillaro.Game.UI;

/// <summary>Hours, minutes and seconds on a pill. It is shown only while there is time left.</summary>
public sealed class Countdown : Image
{
    private readonly Label _text;
    private Routine? _routine;

    public Countdown(string? icon, float width, float height)
        : base("ui/pill")
    {
        Size = new Vector2(width, height);
        var iconRoom = icon is null ? 0 : height * 0.9f;
        Add(Ui.Icon(icon, height * 1.15f).At((height - width) / 2 - 4, 0));
        _text = Add(Ui.Text(Theme.Amount with { Size = Math.Max(28, height / 2) }, width - iconRoom - 20, height));
        _text.At(iconRoom / 2, 1);
        Active = false;
    }

    /// <param name="owner">Keeps the time, also while this node's part of the display is hidden.</param>
    public void Run(Behaviour owner, Func<TimeSpan> timeLeft, Action? ended = null)
    {
        Stop();
        Active = true;
        _routine = owner.StartRoutine(Tick(timeLeft, ended));
    }

    public void Stop()
    {
        _routine?.Stop();
        Active = false;
    }

    private IEnumerator<Wait> Tick(Func<TimeSpan> timeLeft, Action? ended)
    {
        for (var left = timeLeft(); left > TimeSpan.Zero; left = timeLeft())
        {
            _text.Text = Helper.TimeSpanToHoursMinutesSecondsString(left);
            yield return Wait.Seconds(1);
        }

        Active = false;
        ended?.Invoke();
    }
}
