/*
 * Builds the video window: the framed film, its title, the countdown, the progress bar and the
 * close button. The other half of the class moves these parts as the film plays. Leaving early
 * runs through End with wasWatched false, so the caller learns that the video was not finished.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

public sealed partial class VideoOverlay
{
    private readonly Film _film;
    private readonly ProgressBar _progress;
    private readonly Label _countdown;

    public VideoOverlay(Film film, float seconds, Action<bool> closed)
    {
        _seconds = seconds;
        _closed = closed;

        Panel.Add(Ui.Panel("window", 1000, 1160));
        // A backing 12 larger than the film shows as a border of 6 on each side.
        Panel.Add(Image.Solid(Theme.Ink).Sized(Film.Width + 12, Film.Height + 12).At(0, 85));
        _film = Panel.Add(film.At(0, 85));
        Panel.Add(Ui.Panel("title-plate", 740, 124).At(0, 580)).Add(Ui.Text(film.TitleTerm, Theme.Title, 670, 84).At(0, 6));
        CloseButton = Panel.Add(Ui.CloseButton(() => End(wasWatched: false), 1000, 1160));

        var strip = Panel.Add(Ui.Panel("card", 930, 200).At(0, -445));
        var dial = strip.Add(new ButtonFace(ButtonColor.Amber, 140, 140).At(-365, 0));
        _countdown = dial.Add(Ui.Text(Theme.Huge, 110, 110).At(0, 8));
        strip.Add(Ui.Text("VideoHint", Theme.Body with { Size = 32 }, 560, 90).At(10, 36));
        _progress = strip.Add(new ProgressBar(560, 44).At(10, -42));
        strip.Add(Ui.Icon("icons/gift", 124).At(372, 2));
    }

    public UIButton CloseButton { get; }

    /// <summary>
    /// Going back counts as pressing the close button, and so as not watched.
    /// </summary>
    public override Node WayBack => CloseButton;
}
