using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>The truck that waits for the crop, carts it off and comes back with seeds. It starts inactive.</summary>
public sealed partial class CarFX : Node
{
    private Vector2 _resetPosition;

    /// <summary>Null until it has played anything.</summary>
    public CarFXState? State { get; private set; }

    public void PlayFX(CarFXState state)
    {
        if (state is CarFXState.EmptyOut or CarFXState.VegetablesOut)
            SoundsController.Instance.PlayCarSound(CarFXSoundType.Out);
        else if (state is CarFXState.EmptyIn or CarFXState.SeedsIn)
            SoundsController.Instance.PlayCarSound(CarFXSoundType.In);

        State = state;
        _vegetables.Active = state is CarFXState.VegetablesIdle or CarFXState.VegetablesOut;
        _seeds.Active = state == CarFXState.SeedsIn;
        _animator.Play(state.ToString());
    }

    protected override void Awake() => _resetPosition = Position;

    private static void OnCarVegetablesOut() => GameControllerN.Instance.OnCarVegetablesOut();

    private static void OnCarSeedsCome() => GameControllerN.Instance.OnCarSeedsCome();

    private void HideCar()
    {
        Active = false;
        Position = _resetPosition;
    }
}
