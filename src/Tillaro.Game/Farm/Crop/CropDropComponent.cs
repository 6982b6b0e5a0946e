/*
 * Shows one piece of the crop and, once it lands, swaps the picture for a burst of smoke.
 * UpdateInfo sets the piece up for a flight, and PlaySmoke ends it. The routine then waits for the
 * last particle before it gives the piece back to the pool.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>A pooled piece of the crop on its way to the truck, where it ends in a puff of dust.</summary>
public sealed class CropDropComponent : Node
{
    private readonly Image _picture;
    private readonly ParticleEmitter _smokeEmitter;
    private Routine? _returnRoutine;

    public CropDropComponent()
    {
        _picture = Add(Ui.Icon(null, 120));
        _smokeEmitter = Add(new ParticleEmitter(Sprite.Named("fx/puff"), new ParticleStyle
        {
            Burst = 6,
            Seconds = (0.3f, 0.45f),
            Speed = (70, 150),
            Scale = (0.35f, 0.55f),
            Spin = (-120, 120),
            EndScale = 1.5f,
            FadeFrom = 0.3f,
            Tints = [Color.White, Theme.Paper],
        })
        { PlaysWhenEnabled = true }.Inactive());
    }

    public void UpdateInfo(Vector2 pos, Sprite? sprite)
    {
        _picture.Sprite = sprite;
        WorldPosition = pos;
    }

    public void PlaySmoke()
    {
        _picture.Active = false;
        _returnRoutine?.Stop();
        _returnRoutine = StartRoutine(ReturnRoutine());
    }

    private IEnumerator<Wait> ReturnRoutine()
    {
        // Activating the emitter is what starts the burst, as it plays when enabled.
        _smokeEmitter.Active = true;
        while (_smokeEmitter.IsPlaying)
            yield return Wait.NextFrame;

        _smokeEmitter.Active = false;
        // The picture is switched back on before the return, or the next user of this copy would
        // fly an invisible piece.
        _picture.Active = true;
        FXObjectPool.ReturnToPool(this);
    }
}
