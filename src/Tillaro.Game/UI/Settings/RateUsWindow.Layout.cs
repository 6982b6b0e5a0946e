/*
 * Builds the rating window and runs the looping hint over its stars. The constructor makes the
 * five star buttons, whose pictures LightStars fills or empties, both for the hint and for the
 * mark that OnStar receives. InitWindow starts the animation and OnStar stops it.
 */
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.UI;

public sealed partial class RateUsWindow
{
    private const string FingerAnimation = "RateUsWindowAnim";
    private const float StarStep = 144;

    /// <summary>
    /// Filled by CreateStar from left to right, so an index here is the star's mark less one.
    /// </summary>
    private readonly List<Image> _starPictures = [];
    private readonly TutorialFinger _finger;
    private readonly Animator _fingerAnimator;

    public RateUsWindow()
        : base("RateUsTitle", height: 1160)
    {
        Page.Add(new Image("scenes/rate").At(0, PageTop - 200));
        Page.Add(Ui.Text("RateUsDesc", Theme.Body, 740, 190).At(0, 52));
        var well = Page.Add(Ui.Panel("inset", 770, 190).At(0, -160));
        // The counts 1 to 5 are cast straight to StarOne to StarFive, so those enum numbers must
        // stay equal to the number of stars.
        Stars = [.. Enumerable.Range(1, 5).Select(count => well.Add(CreateStar((ButtonType)count)))];
        LaterButton = Page.Add(new PlateButton(ButtonColor.Green, OnGreenButtonClick, 600) { Term = "RateUsLater" });
        LaterButton.Y = PageBottom + 112;
        _finger = Page.Add(new TutorialFinger().At(0, well.Y - 24).Scaled(0.8f));
        _fingerAnimator = Attach(new Animator().Add(FingerAnimation, new Clip(3.2f, SweepOverStars) { Loops = true }));
    }

    public IReadOnlyList<UIButton> Stars { get; }

    public PlateButton LaterButton { get; }

    private UIButton CreateStar(ButtonType mark)
    {
        // Counts steps from the third star, which sits at 0: StarOne gets -2 * 144 = -288 and
        // StarFive gets 288.
        var star = new UIButton(() => OnStar(mark)).Sized(StarStep).At((mark - ButtonType.StarThree) * StarStep, 0);
        _starPictures.Add(star.Add(Ui.Icon(null, 132)));
        return star;
    }

    /// <summary>The hand glides along the row and the stars light up under it, to show that they can be tapped.</summary>
    private void SweepOverStars(float time)
    {
        var reached = 1 + 4 * Curve.Span(time, 0.12f, 0.6f, Ease.InOutSine);
        _finger.X = (reached - 3) * StarStep;
        _finger.Alpha = Curve.Span(time, 0, 0.1f) - Curve.Span(time, 0.78f, 0.88f);
        // A star lights when the hand is still 0.3 of a step short of it: at reached 2.7 the hand
        // is at X -43.2 and three stars are lit. Outside the given times the row is empty.
        LightStars(time is > 0.1f and < 0.88f ? (int)(reached + 0.3f) : 0);
    }

    private void LightStars(int count)
    {
        for (var index = 0; index < _starPictures.Count; index++)
            _starPictures[index].Sprite = Sprite.Named(index < count ? "icons/star" : "icons/star-empty");
    }
}
