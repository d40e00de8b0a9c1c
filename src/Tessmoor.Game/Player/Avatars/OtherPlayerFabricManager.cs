/*
 * Builds avatars and takes them apart. Create gets a model from the view, adds what the mode and
 * the id call for, and joins it to an item switcher in a controller. The local player's own figure
 * comes from here too, under its reserved id.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Player.Avatars.Tools;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.World;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Player.Avatars;

public interface IManFabric
{
    IManController Create(int id, Vector3 position, ESkinType skin);
    void Destroy(IManController man);
}

public sealed class OtherPlayerFabricManager(
    OtherPlayerFabricView view,
    Container container,
    IGameModeService mode
) : IManFabric
{
    /// <summary>How far above a swimmer's feet the sea stands.</summary>
    const float Waterline = 0.9f;

    public IManController Create(int id, Vector3 position, ESkinType skin)
    {
        var model = view.CreatePlayerModel(skin, unlit: false);
        model.Id = id;
        if (mode.IsDeathMatch)
            MakeTarget(model.Object);
        if (id != Player3DModelInstantiator.SelfControllerId)
            AddFootprint(model.Object);

        // These four arguments belong to this avatar; the container supplies the rest, which are
        // the arms settings and the effects.
        var switcher = container.Create<ItemSwitcher>(
            model.Animator,
            model.WeaponEquipment,
            view.CreateHookDrawer(model),
            view.Transform
        );
        var man = new ManControllerManager(model, skin, switcher);
        // Set directly, so that the first reported move is measured from here.
        man.SetPosition(position);
        // Fills the injected fields of the model's components, such as the arms settings that
        // BotWeaponEquipment needs to equip an item, before the controller is handed out.
        container.Inject(model.Object);
        return man;
    }

    public void Destroy(IManController man)
    {
        // The hook drawer is a child of the view and not of the model, so it has to be destroyed
        // separately.
        man.HookDrawer.Object.Destroy();
        man.View.Object.Destroy();
    }

    static void MakeTarget(SceneObject model)
    {
        model.Layer = GameLayers.Enemy;
        // The model's origin is at its feet, so the centre is raised by half the height to make
        // the capsule stand on them.
        model.Add(
            new CapsuleCollider
            {
                Height = PlayerBody.Height,
                Radius = PlayerBody.Radius,
                Centre = Vector3.Up * PlayerBody.Height / 2,
            }
        );
    }

    /// <summary>Calms the waves around a swimmer; on deck it is too high to count. The local body has its own.</summary>
    static void AddFootprint(SceneObject model) =>
        model
            .AddChild("Wake")
            .Add(new Footprint { Size = new(0.3f), CornerRadius = 0.15f })
            .Transform.LocalPosition = new Vector3(0, Waterline, 0);
}
