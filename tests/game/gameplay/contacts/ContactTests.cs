/*
 * Puts hazards in the way of a swimming, dashing or leaping dolphin and checks which contacts are
 * reported. Values() gathers what an event carried and Times() when it was raised; both are
 * attached before the contact, since they hear nothing earlier. An expected list with one entry
 * therefore also rules out a second report.
 */
using static Korvane.Tests.Gameplay.EmptySea;

namespace Korvane.Tests.Gameplay;

public class ContactTests
{
    /// <summary>
    /// The armoured crab yields only to dash power, and the ship not even to that.
    /// </summary>
    [Theory]
    [InlineData("Fugu", false, true)]
    [InlineData("CrabArmored", false, false)]
    [InlineData("CrabArmored", true, true)]
    [InlineData("Ship", true, false)]
    public void A_dash_smashes_what_yields(string name, bool dashPower, bool survives) => Isolated.Run(() =>
    {
        using var game = Launch();
        Wear(BoosterType.SkinBonusDashPower, dashPower ? 1 : 0);
        var (dashed, missed) = (PlayerCollisionComponent.ObjectDashed.Values(), NearMiss.NearMissed.Values());
        var hazard = Put(name, 7);
        hazard.Get<OnTheWater>()?.Enabled = false;

        game.Press(Key.D);
        game.Run(1);

        Assert.Equal(survives, GameMaster.IsPlaying);
        Assert.Equal(survives ? [hazard] : [], dashed);
        Assert.Empty(missed);
        // The hazard has to be gone from the list whether the dolphin survived or not.
        Assert.Empty(ObjectManager.Instance.obstacleList);
    });

    [Fact]
    public void A_spare_life_takes_one_hit_and_protects_for_a_moment() => Isolated.Run(() =>
    {
        using var game = Launch();
        PlayerHealthComponent.Instance.SetLifesCount(1);
        var (lost, died) = (PlayerHealthComponent.LifeLost.Times(), PlayerHealthComponent.Died.Times());
        // The first fugu takes the spare life, the second is met under protection and the third
        // kills.
        Put("Fugu", 3);
        Put("Fugu", 4.5f);
        Put("Fugu", 10);

        game.Run(2);

        // Exactly one loss and one death, at least a second apart; without protection the second
        // fugu would have killed much sooner.
        Assert.InRange(Assert.Single(died) - Assert.Single(lost), 1, 1.6f);
    });

    [Fact]
    public void Passing_close_is_a_near_miss_and_passing_above_a_jump_over_once_each() => Isolated.Run(() =>
    {
        using var game = Launch();
        var (missed, jumped) = (NearMiss.NearMissed.Values(), JumpOver.JumpedOver.Values());
        // At 2 above the lane the fugu is a near miss, at 4 it is too far off to count.
        var close = Put("Fugu", 4, Lane + 2);
        Put("Fugu", 6, Lane + 4);
        game.Run(2);

        var ship = Put("Ship", 9, 0);
        game.Press(Key.Space, 0.6f);
        game.Run(3);

        Assert.Equal([close], missed);
        Assert.Equal([ship], jumped);
    });

    [Fact]
    public void A_torpedo_shows_its_warning_at_the_edge_and_then_flies() => Isolated.Run(() =>
    {
        using var game = Launch();
        var torpedo = Put("Torpedo", 60, -4);
        float parkedAt = torpedo.Transform.Position.X;
        game.RunUntil(() => Widgets.IsVisible("Torpedo warning"));
        var warning = Widgets.Find("Torpedo warning")!;
        // The warning grows into place; its position is read only at full size.
        game.RunUntil(() => warning.Transform.LocalScale.X == 1);

        Assert.Equal(parkedAt, torpedo.Transform.Position.X);
        Assert.Equal(725, warning.Transform.Position.X, 0.5f);
        Assert.Equal(0, warning.Transform.Position.Y, 0.5f);

        game.RunUntil(() => !warning.ActiveInHierarchy);
        Assert.False(torpedo.wasSeen);
        game.Run(1);
        Assert.Equal(parkedAt - 10, torpedo.Transform.Position.X, 0.2f);
    });

    [Fact]
    public void A_second_spell_of_immortality_is_not_cut_short_by_the_end_of_the_first() => Isolated.Run(() =>
    {
        using var game = Launch();
        var health = PlayerHealthComponent.Instance;
        health.IsImmortal = true;
        game.Run(0.3f);
        health.IsImmortal = true;

        // This is 0.7 s after the first spell began and 0.4 s after the second. Protection must
        // end between 0.4 s and 0.6 s after the latest start, so the first spell's end must not
        // switch it off.
        game.Run(0.4f);
        Assert.True(health.IsImmortal);
        game.Run(0.2f);
        Assert.False(health.IsImmortal);
    });

    [Fact]
    public void What_swims_past_a_dead_dolphin_is_still_missed_and_jumped_over() => Isolated.Run(() =>
    {
        using var game = Launch();
        var (missed, jumped) = (NearMiss.NearMissed.Values(), JumpOver.JumpedOver.Values());
        PlayerHealthComponent.Instance.Die();

        var shark = Put("Shark", 0, Lane - 1);
        game.Run(1.5f);

        // Makes sure that the shark has really passed, so both reports were due.
        Assert.True(shark.Transform.Position.X < Dolphin.positionCached.X - 4);
        Assert.Equal([shark, shark], missed.Concat(jumped));
    });
}
