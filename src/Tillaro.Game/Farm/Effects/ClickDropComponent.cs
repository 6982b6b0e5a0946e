/*
 * Throws up a handful of goods together with sparkles, and hands itself back to the pool when both
 * are done. The caller sets the place and the picture with UpdateInfo and then calls Play, which
 * also activates the node.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>The fountain of goods and glitter that answers a collecting tap.</summary>
public sealed class ClickDropComponent : Node
{
    private readonly ParticleEmitter _mainEmitter;
    private readonly ParticleEmitter _subEmitter;
    private Routine? _returnRoutine;

    public ClickDropComponent()
    {
        _subEmitter = Add(Celebration.Sparkles(9, 380).Sized(120, 50).At(0, 30));
        // Pieces leave within 32 degrees of straight up. The fastest peaks after about 0.41
        // seconds (940 / 2300), so it is already falling when it fades.
        _mainEmitter = Add(new ParticleEmitter(null, new ParticleStyle
        {
            Burst = 4,
            Seconds = (0.6f, 0.75f),
            Speed = (600, 940),
            Heading = (58, 122),
            Scale = (0.75f, 1.05f),
            Spin = (-320, 320),
            EndScale = 0.75f,
            Gravity = 2300,
            FadeFrom = 0.72f,
        }).Sized(200, 40).At(0, 20));
    }

    public void UpdateInfo(Vector2 pos, Sprite? material)
    {
        WorldPosition = pos;
        _mainEmitter.Sprite = material;
    }

    public void Play()
    {
        Active = true;
        _mainEmitter.Play();
        _subEmitter.Play();
        // A return still pending from an earlier burst would switch this one off too soon.
        _returnRoutine?.Stop();
        _returnRoutine = StartRoutine(ReturnTask());
    }

    private IEnumerator<Wait> ReturnTask()
    {
        while (_mainEmitter.IsPlaying || _subEmitter.IsPlaying)
            yield return Wait.NextFrame;

        FXObjectPool.ReturnToPool(this);
    }
}
