/*
 * Lays dots along the finger's path at even steps and lets each one shrink and fade by its age.
 * Follow adds the dots, LateUpdate breaks the line when the press ends, and Draw works only from
 * the birth times, so dots are never removed.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>The streak of light behind a moving finger.</summary>
public sealed class TouchTrail : Node
{
    private const float Spacing = 9;
    private const float LifeSeconds = 0.24f;

    /// <summary>
    /// A ring: the oldest dot is overwritten first, and 160 dots at 9 apart cover a path of 1440.
    /// </summary>
    private readonly (Vector2 Position, double Born)[] _dots = new (Vector2, double)[160];
    private readonly Sprite _dot = Sprite.Named("fx/dot");
    private Vector2? _head;
    private int _next;

    /// <summary>
    /// An endless age gives a life below zero, so unused places are not drawn.
    /// </summary>
    public TouchTrail() => Array.Fill(_dots, (Vector2.Zero, double.NegativeInfinity));

    /// <summary>Draws on to this point, or starts there after the finger was lifted.</summary>
    public void Follow(Vector2 point)
    {
        var head = _head ?? point;
        // A move of 30 leaves dots at 9, 18 and 27. The head stays at 27, and the missing 3 count
        // towards the next move.
        while (Vector2.Distance(head, point) >= Spacing)
        {
            head += Vector2.Normalize(point - head) * Spacing;
            _dots[_next] = (head, App.Time);
            _next = (_next + 1) % _dots.Length;
        }

        _head = head;
    }

    protected override void LateUpdate()
    {
        if (!App.Input.IsPressed)
            _head = null;
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (position, born) in _dots)
        {
            // Falls from 1 to 0 over the lifetime. At 0.12 seconds it is 0.5, which gives half the
            // size and an opacity of 0.225.
            var life = 1 - (float)(App.Time - born) / LifeSeconds;
            if (life > 0)
                painter.Stamp(_dot, position, life, 0, Theme.Paper.Faded(0.45f * life));
        }
    }
}
