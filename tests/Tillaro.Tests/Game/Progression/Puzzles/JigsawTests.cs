/*
 * Renders each piece of a square grid on its own and sums the alpha per pixel, so a gap shows as a
 * low sum and an overlap as a high one.
 */
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Tests.Game.Progression.Puzzles;

public sealed class JigsawTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ThePiecesCoverTheBoardWithoutGapOrOverlap(int gridSide)
    {
        // Divides evenly by 2, 3 and 4, the grid sides under test.
        const int Side = 240;
        var opacity = new int[Side * Side];
        for (var index = 0; index < gridSide * gridSide; index++)
        {
            var piece = new JigsawPiece(gridSide, index);
            Assert.All(piece.Outline(), point => Assert.True(piece.Area.Contains(point)));

            var picture = new Cutout(piece.Outline()).Fill(Color.White).ToSprite("piece", JigsawPiece.Board).Render(Side, Side);
            // Pixels hold four bytes each, with alpha last.
            for (var i = 0; i < opacity.Length; i++)
                opacity[i] += picture.Pixels[4 * i + 3];
        }

        // The smoothed edges of two neighbours add up to a little less than one whole.
        Assert.InRange(opacity.Min(), 60, 255);
        Assert.InRange(opacity.Max(), 255, 300);
    }
}
