/*
 * Checks what three kinds of game data work out from their settings: damage per second of a
 * weapon, the hint for an index, and the texts and armor of an effect. The data are built in the
 * code with just the fields that matter, so no shipped content is involved.
 */
using Tessmoor.Game.Services.Databases;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Effects;

namespace Tessmoor.Game.Tests.Services;

public class DatabaseTests : HeadlessTest
{
    /// <summary>
    /// With a cooldown of 1 the result is the mean of both damages: 2.5 goes down to 2 and 3.5 up
    /// to 4, where rounding halves up would give 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 2)]
    [InlineData(3, 4, 4)]
    public void Damage_a_second_rounds_halves_to_even(float least, float most, int dps) =>
        Assert.Equal(
            dps,
            new WeaponVariablesVo
            {
                Uid = "Spear",
                MinDamage = least,
                MaxDamage = most,
                AttackCooldown = 1,
            }.GetDps()
        );

    [Fact]
    public void Visible_hints_come_round_in_their_order_from_any_index()
    {
        var hints = new HintSettingDatabase([
            new() { Uid = "A", Order = 2 },
            new() { Uid = "B", Order = 1 },
            new() { Uid = "C", IsVisible = false },
        ]);
        hints.Initialize();

        // C is hidden, so B and A remain, sorted by Order. Index 5 wraps to 5 mod 2 = 1, and -1
        // wraps backwards to the last hint.
        Assert.Equal(["B", "A", "A", "A"], new[] { 0, 1, 5, -1 }.Select(hints.GetHintLocalizationKeyByIndex));
    }

    [Fact]
    public void An_effect_shows_the_size_of_each_change_or_its_limit()
    {
        var effects = new EffectsData([
            new()
            {
                Uid = "Hat",
                Actions =
                [
                    new()
                    {
                        Characteristic = "Thirst",
                        Type = EffectType.down,
                        Value = -15,
                    },
                    new()
                    {
                        Characteristic = "Armor",
                        Type = EffectType.maxLimit,
                        Goal = 9,
                        Value = 3,
                    },
                    new()
                    {
                        Characteristic = "Health",
                        Type = EffectType.minLimit,
                        Goal = 9,
                        HaveGoal = true,
                    },
                ],
            },
        ]);

        // A change of -15 shows without its sign. A limit shows its Goal only where HaveGoal is
        // set, so the armor row gives 0 despite its 9.
        Assert.Equal(["15", "0", "9"], effects.GetWindowView("Hat").Select(row => row.Value));
        Assert.Empty(effects.GetWindowView("Boot"));
        // Armor comes from the Value of 3, not from the Goal. An unknown uid gives 0, and the two
        // lookups of "Boot" leave one error between them.
        Assert.Equal((3, 0), (effects.GetArmor("Hat"), effects.GetArmor("Boot")));
        Assert.Equal(["Can`t find cloth with uid = `Boot`"], Host.TakeErrors());
    }
}
