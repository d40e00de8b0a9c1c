using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Shared.Protocol.Containers;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Items.Bodies;

public interface IContainerInitializer
{
    /// <returns>None for a kind that has no look, which is logged.</returns>
    SceneObject? Init(ContainerData entry, EMultiContainer kind);
}

public sealed class ContainerInitializer(PlayerContainerCreator players) : IContainerInitializer
{
    public SceneObject? Init(ContainerData entry, EMultiContainer kind)
    {
        if (kind is EMultiContainer.Player)
            return players.Create(entry.Uid, entry);
        Log.Error($"Can't find a creator for `{kind}`!");
        return null;
    }
}

/// <summary>
/// Makes the body of a dead player, with their bag bobbing over it to be aimed at, and a beacon over the player's own,
/// to be found again from afar.
/// </summary>
public sealed class PlayerContainerCreator(IManFabric men, LeftBehind own)
{
    static readonly Mesh BeaconModel = Mesh.Build(m =>
    {
        m.Painted(Palette.Flame).Glowing().At(0, 1.6f, 0).Cylinder(0.035f, 3.2f, sides: 6);
        m.Painted(Palette.Gold).Glowing().At(0, 3.3f, 0).Sphere(0.14f, detail: 1);
    });

    static readonly Vector3 BagCentre = new(-0.03f, 0.1f, -0.16f);

    static readonly AnimatorLayer Bobbing = new AnimatorLayer().State(
        "Bob",
        new Clip(2.4f, loops: true).Move(
            "Model",
            (0, Vector3.Zero),
            (1.2f, 0.07f * Vector3.Up),
            (2.4f, Vector3.Zero)
        )
    );

    public SceneObject Create(int localId, ContainerData entry)
    {
        var body = new SceneObject("Body");
        var man = men.Create(localId, entry.Transform.Position, (ESkinType)entry.SkinId);
        LayDown(man, body);
        body.Transform.Position = entry.Transform.Position;
        body.Transform.EulerAngles = entry.Transform.EulerAngles;

        var bag = body.AddChild("Bag");
        bag.Transform.LocalPosition = BagCentre;
        bag.AddPart("Model", DuffelBagModel.Mesh, Vector3.Zero);
        bag.Add(new Animator(Bobbing));
        body.Add(
            new CapsuleCollider
            {
                Centre = BagCentre,
                Radius = DuffelBagModel.Radius,
                Height = DuffelBagModel.Length,
                Axis = Vector3.Forward,
                IsTrigger = true,
            }
        );
        if (own.Holds(entry.Id))
            body.AddPart("Beacon", BeaconModel, Vector3.Zero);
        body.Add(new GravityComponent(man.View.Transform)).Init();
        return body;
    }

    /// <summary>The body's origin comes to rest above the ground, so the figure hangs that much below it, belly under the bag.</summary>
    static void LayDown(IManController man, SceneObject body)
    {
        var figure = man.View.Object;
        man.Dressing([]);
        man.Die();
        man.View.Movement.Enabled = false;
        figure.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        figure.GetInChildren<Footprint>()?.Transform.LocalPosition = Vector3.Zero;
        figure.Transform.SetParent(body.Transform);
        figure.Transform.LocalPosition = new Vector3(0, -GravityComponent.MinDistance, -0.25f);
    }
}
