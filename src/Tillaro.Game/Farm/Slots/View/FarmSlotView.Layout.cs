/*
 * Builds the node tree of one farm slot and keeps the nodes that the rest of the class drives. The
 * income bar and gold badge share one parent, so a single flag shows or hides both. The panels and
 * the tutorial hand start inactive, and InitView has to run before the slot matches a model.
 */
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Farm;

public sealed partial class FarmSlotView
{
    /// <summary>
    /// In the slot's own space; PlayUpgradeAnimation shifts it sideways at random, then turns it
    /// into a world position.
    /// </summary>
    private static readonly Vector2 _upgradeParticleSpawnPoint = new(0, 70);

    private readonly Node _goodsRoot;
    private readonly Node _normalStateUI;
    private readonly UpgradeBoard _upgradeBoard;
    private readonly LikeBoard _likeBoard;
    private readonly ParticleEmitter _dust;
    private readonly TutorialFinger? _tutorHand;

    public FarmSlotView(bool isWaterSlot, bool hasTutorHand)
    {
        Ground = Add(new SlotGround(isWaterSlot));
        _goodsRoot = Add(new Node());
        _dust = Add(new ParticleEmitter(Sprite.Named("fx/puff"), new ParticleStyle
        {
            Burst = 14,
            Seconds = (0.35f, 0.6f),
            Speed = (60, 170),
            Heading = (10, 170),
            Scale = (0.4f, 0.75f),
            Spin = (-90, 90),
            EndScale = 1.5f,
            FadeFrom = 0.2f,
            Tints = [Color.White, Theme.Paper],
        }).Sized(250, 70).At(0, -25));

        _normalStateUI = Add(new Node().Inactive());
        IncomeBar = _normalStateUI.Add(new IncomeBar().At(0, -80));
        Badge = _normalStateUI.Add(new GoldBadge().At(0, 140));
        PriceSign = Add(new PriceSign().At(0, -42).Inactive());
        _upgradeBoard = Add(new UpgradeBoard().Inactive());
        _likeBoard = Add(new LikeBoard().Inactive());
        // Null on a slot built without the hand, and UpdateTutorHand then returns at once.
        _tutorHand = hasTutorHand ? Add(new TutorialFinger().At(40, -10).Inactive()) : null;
    }

    public SlotGround Ground { get; }

    public IncomeBar IncomeBar { get; }

    public GoldBadge Badge { get; }

    public PriceSign PriceSign { get; }
}
