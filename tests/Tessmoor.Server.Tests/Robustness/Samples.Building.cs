/*
 * Makes the samples for the building commands, which InRoom splices into its own list. Each
 * request is built from what the actor's client currently sees and from random draws, so one
 * sample can give a different message on each use. Some helpers first send the command that has to
 * come before: Confirmed sends Confirm ahead of Create, Selected asks for Lift ahead of Move,
 * PutBack and Demolish, and Chopped may draw an axe.
 */
using Tessmoor.Server.Storage;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Server.Tests.Robustness;

static partial class Samples
{
    /// <summary>
    /// AnyPlace draws this name three times in four, and Removal falls back to it when the chosen
    /// key is not in the scene.
    /// </summary>
    const string Floor = "ThatchFoundation";

    /// <summary>
    /// Create alone goes through Carrying, so it is the one sample written out here that declares
    /// the carried facts as touched and shows them afterwards.
    /// </summary>
    static Sample[] Building() =>
        [
            new(VovuCommands.StartBuilding),
            new(VovuCommands.StopBuilding),
            new(VovuCommands.Confirm, AnyPlace),
            Carrying(VovuCommands.Create, Confirmed),
            new(VovuCommands.PlaceChecked, actor => Answer(actor, AnyPlace(actor))),
            new(VovuCommands.MoveChecked, actor => Answer(actor, AnyPlace(actor))),
            new(VovuCommands.BuiltHere, actor => Answer(actor, AnyPlace(actor))),
            // Answers that come unasked.
            new(VovuCommands.FoundationPlace, FoundationPlace),
            new(VovuCommands.Older.Yes, actor => new PlaceAnswer { Uid = AnyPlace(actor).Uid }),
            new(VovuCommands.Older.No, actor => new OrderAnswer { uid = AnyPlace(actor).Uid }),
            new(VovuCommands.Lift, AnyConstruction),
            new(VovuCommands.Move, actor => MovedTo(actor, Selected(actor))),
            new(VovuCommands.PutBack, Selected),
            new(VovuCommands.Chop, Chopped),
            new(VovuCommands.Demolish, actor => Removal(actor, Selected(actor))),
        ];

    /// <summary>Whether the command can put up, move or take down a construction.</summary>
    public static bool ChangesVovu(Declaration command) =>
        command.IsOneOf(VovuCommands.Create, VovuCommands.Move, VovuCommands.Chop, VovuCommands.Demolish);

    /// <summary>A cell on or beside the harbour's starting vovu.</summary>
    static UidNameTransform AnyPlace(Actor actor) =>
        new()
        {
            Uid = RecordKeys.Draw(actor.Random),
            Name = actor.AnyOf([Floor, Floor, Floor, "ChestNormal"]),
            Transform = new(1.5f * actor.Random.Next(-2, 4), 0, 1.5f * actor.Random.Next(-2, 4), 0),
        };

    /// <summary>
    /// The place is drawn once and reused, because a second AnyPlace would give another uid and
    /// Create would no longer match what was confirmed. Either answer is accepted, so Create also
    /// follows a declined Confirm.
    /// </summary>
    static UidNameTransformSkin Confirmed(Actor actor)
    {
        var place = AnyPlace(actor);
        actor.Client.Send(VovuCommands.Confirm, place);
        actor.Client.TakeAny(VovuCommands.Confirm.Reply, VovuCommands.Declined);
        return new()
        {
            Uid = place.Uid,
            Name = place.Name,
            Transform = place.Transform,
            Skin = actor.AnyOf(["", "Red"]),
        };
    }

    static PositionRotationMessage FoundationPlace(Actor actor)
    {
        // Only the position is kept; X and Z each run from -3 to 4.5 in steps of 1.5.
        var place = AnyPlace(actor).Transform;
        return new() { Position = new(place.X, place.Y, place.Z) };
    }

    /// <summary>
    /// The result is the text "true" or "false", drawn without regard to the place.
    /// </summary>
    static UidNameResult Answer(Actor actor, UidNameTransform place) =>
        new()
        {
            Uid = place.Uid,
            Name = place.Name,
            Result = actor.AnyOf(["true", "false"]),
        };

    /// <summary>Never the harbour's sawmill or collector, which the station commands need to stand.</summary>
    static UidEntity AnyConstruction(Actor actor) =>
        new(
            actor.AnyOf([
                .. actor.Client.Scene?.Vovu.Keys.Where(key => !IsStation(key)).DefaultIfEmpty("none")
                    ?? ["none"],
            ])
        );

    /// <summary>
    /// Returns the very key it lifted, so the command that follows names the same construction.
    /// That key is "none" when there is no scene or only stations stand in it.
    /// </summary>
    static UidEntity Selected(Actor actor)
    {
        var chosen = AnyConstruction(actor);
        actor.Client.Ask(VovuCommands.Lift, chosen);
        return chosen;
    }

    static UidNameTransformSkin MovedTo(Actor actor, UidEntity chosen)
    {
        // Name and skin stay those of the chosen piece; only the transform is drawn anew.
        var move = Removal(actor, chosen);
        move.Transform = AnyPlace(actor).Transform;
        return move;
    }

    static UidNameTransformSkin Removal(Actor actor, UidEntity chosen)
    {
        // For an unknown key such as "none", or with no scene, this is null and the message goes
        // out with the fallback values.
        var piece = actor.Client.Scene?.Vovu.GetValueOrDefault(chosen.Uid);
        return new()
        {
            Uid = chosen.Uid,
            Name = piece?.Name ?? Floor,
            Transform = piece?.Transform ?? new(),
            Skin = piece?.Skin ?? "",
        };
    }

    /// <summary>Takes up an axe first, where there is one.</summary>
    static UidEntity Chopped(Actor actor)
    {
        // Only cells 0 to 3 are searched, and the index found is sent as the active slot. Without
        // an axe there, nothing is drawn and the chop is still requested.
        if (actor.Client.Scene?.Own.List.Find(cell => cell.ItemName == "Axe" && cell.Index < 4) is { } axe)
            actor.Client.Send(AvatarCommands.Draw, new ActiveSlotMessage { Main = axe.Index });
        return AnyConstruction(actor);
    }
}
