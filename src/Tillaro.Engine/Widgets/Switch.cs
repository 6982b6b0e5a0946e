/*
 * Turns a click into a flip of IsOn, whose setter slides the knob, fades the on track and raises
 * Changed, also when code sets it.
 */
namespace Tillaro.Engine.Widgets;

/// <summary>A knob that slides along a track between off and on.</summary>
public class Switch : Button
{
    private const float SlideSeconds = 0.12f;

    private readonly Image _onTrack;
    private readonly Image _knob;

    public Switch(Sprite offTrack, Sprite onTrack, Sprite knob)
    {
        Size = offTrack.Size;
        Add(new Image(offTrack));
        _onTrack = Add(new Image(onTrack) { Alpha = 0 });
        _knob = Add(new Image(knob));
        _knob.X = -KnobReach;
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _knob.StopTweens();
            _knob.MoveXTo(value ? KnobReach : -KnobReach, SlideSeconds).Join(_onTrack.FadeTo(value ? 1 : 0, SlideSeconds));
            Changed?.Invoke(value);
        }
    }

    /// <summary>
    /// With an on track of 100 by 40, the knob rests 30 to either side of the middle.
    /// </summary>
    private float KnobReach => (_onTrack.Size.X - _onTrack.Size.Y) / 2;

    protected override void OnClick()
    {
        // Flipped first, so that handlers of Clicked already see the new state.
        IsOn = !IsOn;
        base.OnClick();
    }
}
