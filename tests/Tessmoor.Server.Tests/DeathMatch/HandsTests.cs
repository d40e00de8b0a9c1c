using System.Numerics;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Vitals;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Content;

namespace Tessmoor.Server.Tests.DeathMatch;

/// <summary>
/// A fighter has one pair of hands, whatever two weapons it carries: a hit is the weapon's that loosed it, at that
/// weapon's reach and damage, whatever is in hand when it lands, and over any span no more hits land than one weapon
/// at a time could deal.
/// </summary>
public sealed class HandsTests : IDisposable
{
    /// <summary>Of a cooldown, which the network may take off the time between two honest uses.</summary>
    const double BunchingShare = 0.3;

    /// <summary>Beyond a weapon's reach, for the width of two bodies.</summary>
    const float BodiesApart = 1.5f;

    /// <summary>The cells that the two weapons are carried in, and one that is empty.</summary>
    const int FirstCell = 0,
        SecondCell = 1,
        EmptyCell = 2;

    static readonly WeaponTable Weapons = GameContent.Shipped.Get<WeaponTable>();
    static readonly ArmsData Arms = GameContent.Shipped.Get<ArmsData>();

    /// <summary>Longer than any weapon's pace and any shot's flight.</summary>
    static readonly TimeSpan Rest = TimeSpan.FromSeconds(3);

    readonly ServerRig _rig = new(
        new()
        {
            Settings = ServerRig.Shipped with
            {
                DeathMatch = ServerRig.Shipped.DeathMatch with { MatchSeconds = 1_000_000 },
            },
            // Nobody parches or starves within the many rests of a sweep.
            Survival = ServerRig.Survival with
            {
                Vitals = ServerRig.Survival.Vitals with { MinutesToStarve = 1e6f, MinutesToParch = 1e6f },
            },
        }
    );
    readonly TestClient _ann;
    readonly TestClient _bob;

    public HandsTests() => (_ann, _bob) = (Aboard("Ann"), Aboard("Bob"));

    public void Dispose() => _rig.Dispose();

    enum Step
    {
        DrawFirst,
        LooseFirst,
        DrawSecond,
        LooseSecond,
        Damage,
    }

    public static TheoryData<string, string> Pairs
    {
        get
        {
            var pairs = new TheoryData<string, string>();
            foreach (var (first, second) in TwoWeapons())
                pairs.Add(first, second);
            return pairs;
        }
    }

    public static TheoryData<string, string, int> Streams
    {
        get
        {
            var streams = new TheoryData<string, string, int>();
            foreach (var (first, second) in TwoWeapons())
            foreach (var milliseconds in (int[])[20, 50, 100])
                streams.Add(first, second, milliseconds);
            return streams;
        }
    }

    /// <summary>Every two different weapons of the content, melee and ranged alike.</summary>
    static IEnumerable<(string First, string Second)> TwoWeapons()
    {
        var uids = Weapons.Select(weapon => weapon.Uid).ToList();
        return uids.SelectMany((first, index) => uids.Skip(index + 1).Select(second => (first, second)));
    }

    /// <summary>
    /// Every order of drawing each weapon, starting it and asking for two hits, sent all at once and spread out, with
    /// the other where both weapons reach and where only one does. Each hit is of a weapon that reaches, at its
    /// damage, and that either was loosed in hand before the hit was asked for or is a melee weapon in hand then.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void Whatever_the_order_of_draws_starts_and_hits_each_hit_is_the_loosing_weapon_s_one_at_a_time(
        string first,
        string second
    )
    {
        var (one, other) = Arm(first, second);
        float[] distances =
            one.AttackRange == other.AttackRange
                ? [1]
                : [1, (one.AttackRange + other.AttackRange) / 2 + BodiesApart];
        Step[] steps =
        [
            Step.DrawFirst,
            Step.LooseFirst,
            Step.DrawSecond,
            Step.LooseSecond,
            Step.Damage,
            Step.Damage,
        ];
        foreach (var apart in distances)
        {
            Stand(apart);
            foreach (var gap in (double[])[0, 0.25])
            foreach (var order in Orders(steps))
            {
                var said = $"{string.Join(", ", order)} {gap} s apart at {apart} m";
                var landed = Play(order, TimeSpan.FromSeconds(gap), one, other)
                    .Where(hit => hit.Damage > 0)
                    .ToList();

                Assert.True(
                    landed.Count <= MostHits(one, other, TimeSpan.FromSeconds(gap * (order.Length - 1))),
                    $"{landed.Count} hits landed of {said}."
                );
                foreach (var (damage, dealers) in landed)
                {
                    var reaching = dealers
                        .Where(dealer => dealer.AttackRange + BodiesApart >= apart)
                        .ToList();
                    Assert.True(
                        reaching.Exists(dealer => damage >= dealer.MinDamage && damage <= dealer.MaxDamage),
                        $"A hit of {damage} landed of {said}, which only {string.Join(" or ", reaching.Select(dealer => dealer.Uid))} could deal."
                    );
                }
            }
        }
    }

    /// <summary>Sends the steps so far apart, after a rest.</summary>
    /// <returns>
    /// The damage of each hit asked for, and the weapons that might deal it: those loosed while in hand before it, and
    /// a melee weapon in hand.
    /// </returns>
    List<(int Damage, WeaponVariablesVo[] Dealers)> Play(
        Step[] order,
        TimeSpan gap,
        WeaponVariablesVo one,
        WeaponVariablesVo other
    )
    {
        WeaponVariablesVo? held = null;
        HashSet<WeaponVariablesVo> loosed = [];
        List<(int Damage, WeaponVariablesVo[] Dealers)> hits = [];
        Rested();
        foreach (var step in order)
        {
            _rig.Clock.Advance(gap);
            var weapon = step is Step.DrawFirst or Step.LooseFirst ? one : other;
            switch (step)
            {
                case Step.DrawFirst or Step.DrawSecond:
                    held = weapon;
                    var cell = weapon == one ? FirstCell : SecondCell;
                    _ann.Send(AvatarCommands.Draw, new ActiveSlotMessage { Main = cell });
                    break;
                case Step.LooseFirst or Step.LooseSecond:
                    if (weapon == held && weapon.AttackType is EAttackType.LongRange)
                        loosed.Add(weapon);
                    _ann.Send(AvatarCommands.StartTool, new NamePositionRotationTime { Name = weapon.Uid });
                    break;
                default:
                    var melee = held is { AttackType: EAttackType.Melee } ? [held] : (WeaponVariablesVo[])[];
                    hits.Add((Hit(), [.. loosed, .. melee]));
                    break;
            }
            // Spread out, each is served in its own moment; bunched, all in the same one.
            if (gap > TimeSpan.Zero)
                _ann.Settle();
        }
        return hits;
    }

    /// <summary>Drawing, starting and hitting with each weapon in turn, a step every so many milliseconds, for 3 s.</summary>
    [Theory]
    [MemberData(nameof(Streams))]
    public void Over_a_span_switching_weapons_lands_no_more_hits_than_one_pair_of_hands(
        string first,
        string second,
        int milliseconds
    )
    {
        var (one, other) = Arm(first, second);
        Stand(1);
        var (span, step) = (TimeSpan.FromSeconds(3), TimeSpan.FromMilliseconds(milliseconds));
        var hits = 0;
        for (var at = TimeSpan.Zero; at <= span; at += 3 * step)
        {
            var weapon = at / (3 * step) % 2 == 0 ? one : other;
            _ann.Tell(
                AvatarCommands.Draw,
                new ActiveSlotMessage { Main = weapon == one ? FirstCell : SecondCell }
            );
            _rig.Clock.Advance(step);
            _ann.Tell(AvatarCommands.StartTool, new NamePositionRotationTime { Name = weapon.Uid });
            _rig.Clock.Advance(step);
            if (Hit() > 0)
                hits++;
            _rig.PlayerOf(_bob).Life.Health = Life.Full;
            _rig.Clock.Advance(step);
        }

        Assert.InRange(hits, 1, MostHits(one, other, span));
    }

    /// <summary>Ranged weapons in the order they are loosed, the first again after the second.</summary>
    public static TheoryData<string, string> TwoRanged =>
        new()
        {
            { "Pistol", "Pistol" },
            { "Bow", "Pistol" },
            { "Pistol", "Bow" },
        };

    /// <summary>
    /// Three shots loosed as soon as the hands allow each, none of them followed by a hit; then, before the first has
    /// flown its time, three hits asked for in one moment. Only the last shot and the one before it land: a client
    /// listens for the hit of no older one, and hits held back and sent together would deal as no pair of hands could.
    /// </summary>
    [Theory]
    [MemberData(nameof(TwoRanged))]
    public void Hits_held_back_and_sent_together_land_only_for_the_last_two_shots(string first, string second)
    {
        var (one, other) = Arm(first, second);
        Stand(1);
        // Each use begins a little after the share of the last one's cooldown that the network may take off it.
        var (at, free, late) = (TimeSpan.Zero, TimeSpan.Zero, TimeSpan.FromMilliseconds(10));
        WeaponVariablesVo? before = null;
        foreach (var weapon in (WeaponVariablesVo[])[one, other, one])
        {
            if (before is not null)
            {
                var begins = free - TimeSpan.FromSeconds(before.AttackCooldown * BunchingShare) + late;
                _rig.Clock.Advance(begins - at);
                at = begins;
            }
            free = (free > at ? free : at) + TimeSpan.FromSeconds(weapon.AttackCooldown);
            _ann.Tell(
                AvatarCommands.Draw,
                new ActiveSlotMessage { Main = weapon == one ? FirstCell : SecondCell }
            );
            _ann.Tell(AvatarCommands.StartTool, new NamePositionRotationTime { Name = weapon.Uid });
            before = weapon;
        }

        var landed = 0;
        for (var hit = 0; hit < 3; hit++)
        {
            if (Hit() > 0)
                landed++;
            _rig.PlayerOf(_bob).Life.Health = Life.Full;
        }

        Assert.Equal(2, landed);
    }

    /// <summary>
    /// One use after another of each weapon in turn, each begun as soon as the last has ended and told when it lands:
    /// a swing at the weapon's delay in its swing, a shot at its release and a flight. Each message is held up by the
    /// network for up to 100 ms.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void Honest_hands_that_change_weapons_at_their_pace_land_every_hit_through_a_lagging_network(
        string first,
        string second
    )
    {
        var (one, other) = Arm(first, second);
        Stand(1);
        var random = new Random(first.Length * 31 + second.Length);
        var sent = new List<(TimeSpan At, Action Send, WeaponVariablesVo? Hit)>();
        var began = TimeSpan.Zero;
        for (var use = 0; use < 12; use++)
        {
            var weapon = use % 2 == 0 ? one : other;
            var lands = TimeSpan.FromSeconds(
                weapon.AttackCooldown * (Arms.TryGet(weapon.Uid, out var tool) ? tool.DelayDamage : 0)
                    + (weapon.AttackType is EAttackType.LongRange ? 0.1 : 0)
            );
            var cell = weapon == one ? FirstCell : SecondCell;
            sent.Add(
                (began, () => _ann.Send(AvatarCommands.Draw, new ActiveSlotMessage { Main = cell }), null)
            );
            sent.Add(
                (
                    began,
                    () =>
                        _ann.Send(
                            AvatarCommands.StartTool,
                            new NamePositionRotationTime { Name = weapon.Uid }
                        ),
                    null
                )
            );
            sent.Add(
                (
                    began + lands,
                    () => _ann.Send(CombatCommands.Damage, new PlayerIdMessage { PlayerId = _bob.Self.Id }),
                    weapon
                )
            );
            began += TimeSpan.FromSeconds(weapon.AttackCooldown);
        }

        var (start, arrived) = (_rig.Clock.GetUtcNow(), TimeSpan.Zero);
        var hits = new List<(WeaponVariablesVo Weapon, int Damage)>();
        foreach (var (at, send, hit) in sent)
        {
            // One connection keeps the order in which they were sent.
            arrived = TimeSpan.FromTicks(
                Math.Max(arrived.Ticks, (at + TimeSpan.FromMilliseconds(random.Next(101))).Ticks)
            );
            _rig.Clock.Advance(start + arrived - _rig.Clock.GetUtcNow());
            send();
            if (hit is not null)
            {
                hits.Add((hit, _ann.Take(CombatCommands.Damage.Reply).HP));
                _rig.PlayerOf(_bob).Life.Health = Life.Full;
            }
            _ann.Settle();
        }

        Assert.All(hits, hit => Assert.InRange(hit.Damage, hit.Weapon.MinDamage, hit.Weapon.MaxDamage));
    }

    public static TheoryData<string, bool> BesideAnAxe
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var weapon in Weapons.Select(weapon => weapon.Uid).Where(uid => uid != Axe))
            foreach (var isChopFirst in (bool[])[true, false])
                cases.Add(weapon, isChopFirst);
            return cases;
        }
    }

    const string Axe = "Axe";

    /// <summary>
    /// An axe's blow on a construction is a use of the same hands as a hit on a fighter: sent in the same moment, in
    /// either order and with any weapon, only the first of them counts.
    /// </summary>
    [Theory]
    [MemberData(nameof(BesideAnAxe))]
    public void An_axe_s_blow_on_a_construction_and_a_hit_on_a_fighter_share_one_pair_of_hands(
        string weapon,
        bool isChopFirst
    )
    {
        var (_, other) = Arm(Axe, weapon);
        Stand(1);
        var (hits, piece) = (Yard.Of(_rig.PlayerOf(_ann).Room).Hits, Choppable());
        Action[] chop =
        [
            () => _ann.Send(AvatarCommands.Draw, new ActiveSlotMessage { Main = FirstCell }),
            () => _ann.Send(VovuCommands.Chop, new UidEntity(piece)),
        ];
        Action[] hit =
        [
            () => _ann.Send(AvatarCommands.Draw, new ActiveSlotMessage { Main = SecondCell }),
            () => _ann.Send(AvatarCommands.StartTool, new NamePositionRotationTime { Name = other.Uid }),
            () => _ann.Send(CombatCommands.Damage, new PlayerIdMessage { PlayerId = _bob.Self.Id }),
        ];

        var before = hits[piece];
        foreach (var send in isChopFirst ? [.. chop, .. hit] : (Action[])[.. hit, .. chop])
            send();
        var landed = _ann.Take(CombatCommands.Damage.Reply).HP > 0;
        _ann.Settle();

        Assert.Equal(isChopFirst ? (1, false) : (0, true), (hits[piece] - before, landed));
    }

    /// <summary>A piece of the match's vovu that the axe's blow counts on, found with the hands left at rest again.</summary>
    string Choppable()
    {
        var room = _rig.PlayerOf(_ann).Room;
        _ann.Tell(AvatarCommands.Draw, new ActiveSlotMessage { Main = FirstCell });
        var piece = room.Records<Construction>()
            .Keys.FirstOrDefault(key =>
            {
                _ann.Tell(VovuCommands.Chop, new UidEntity(key));
                _rig.Clock.Advance(Rest);
                return Yard.Of(room).Hits.ContainsKey(key);
            });
        Rested();
        return piece
            ?? throw new InvalidOperationException("No piece of the match's vovu takes an axe's blow.");
    }

    /// <summary>At most one use begun, and one more for each cooldown that the span and the network's share hold.</summary>
    static int MostHits(WeaponVariablesVo one, WeaponVariablesVo other, TimeSpan span)
    {
        var (shortest, longest) = (
            Math.Min(one.AttackCooldown, other.AttackCooldown),
            Math.Max(one.AttackCooldown, other.AttackCooldown)
        );
        return 1 + (int)Math.Floor((span.TotalSeconds + BunchingShare * longest) / shortest + 1e-9);
    }

    /// <summary>Every different order of the steps.</summary>
    static IEnumerable<Step[]> Orders(Step[] steps)
    {
        if (steps.Length == 0)
        {
            yield return [];
            yield break;
        }
        foreach (var step in steps.Distinct())
        {
            var rest = steps.ToList();
            rest.Remove(step);
            foreach (var order in Orders([.. rest]))
                yield return [step, .. order];
        }
    }

    (WeaponVariablesVo, WeaponVariablesVo) Arm(string first, string second)
    {
        var inventory = _rig.PlayerOf(_ann).Inventory;
        Array.Fill(inventory.Cells, ItemStack.Empty);
        (inventory.Cells[FirstCell], inventory.Cells[SecondCell]) = (
            ItemStack.Of(first),
            ItemStack.Of(second)
        );
        _rig.Server.Store.Save(inventory);
        return (Weapons[first], Weapons[second]);
    }

    /// <summary>The other stands so far from the attacker, with both hands free and nothing in flight.</summary>
    void Stand(float apart)
    {
        var at = _rig.PlayerOf(_ann).Presence.Position + apart * Vector3.UnitX;
        _rig.RunTo(_bob, at.X, at.Y, at.Z);
        Rested();
    }

    void Rested()
    {
        _ann.Tell(AvatarCommands.Draw, new ActiveSlotMessage { Main = EmptyCell });
        _rig.Clock.Advance(Rest);
        _rig.PlayerOf(_bob).Life.Health = Life.Full;
        _bob.Inbox.Clear();
        _ann.Inbox.Clear();
    }

    int Hit() => _ann.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = _bob.Self.Id }).HP;

    TestClient Aboard(string name)
    {
        var client = _rig.Login(name, Zones.DeathMatch);
        Assert.Equal("Ok", client.Ask(DeathMatchCommands.Join, new UidEntity("")).Result);
        client.Send(ArrivalCommands.Ready, new SkinMessage { SkinId = 1 });
        client.Take(VovuCommands.Snapshot);
        client.Ask(ArrivalCommands.Others);
        return client.Settle();
    }
}
