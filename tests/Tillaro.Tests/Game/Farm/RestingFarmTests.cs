/*
 * Checks in a headless game that a farm left alone shows gold badges matching the exact amounts,
 * and that its unchanged frames stay free of allocations and cheap to draw.
 */
namespace Tillaro.Tests.Game.Farm;

public sealed class RestingFarmTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame().LaunchFullFarm();

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ABadgeAlwaysReadsAsTheExactAmountWould(int hoursAway)
    {
        _game.Clock.Advance(TimeSpan.FromHours(hoursAway));
        for (var second = 0; second < 600; second++)
        {
            _game.Clock.Advance(TimeSpan.FromSeconds(1));
            foreach (var slot in _game.Field.GetSlots())
                Assert.Equal(slot.GetGoldAmount().ToString(), slot.Model.GetShownGoldAmount().ToString());
        }
    }

    [Fact]
    public void AFrameThatShowsNoNewNumberAllocatesNothingAndIsDrawnInAFewCalls()
    {
        _game.Clock.Advance(TimeSpan.FromHours(1));
        using var meter = new FrameMeter(_game);
        // These ten seconds run outside Measure, so their frames are not judged.
        _game.Wait(10);

        var still = meter.Measure(() => _game.Wait(10)).Where(frame => !frame.ShowsOtherText).ToList();

        // Assert.All passes on an empty list, so the two checks below would prove nothing without
        // this one.
        Assert.NotEmpty(still);
        Assert.All(still, frame => Assert.Equal(0, frame.AllocatedBytes));
        Assert.All(still, frame => Assert.InRange(frame.DrawCalls, 1, 30));
    }

    public void Dispose() => _game.Dispose();
}
