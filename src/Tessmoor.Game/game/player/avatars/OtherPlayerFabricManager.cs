/*
 * Builds and removes the avatars of other players. Create takes a model from the view, gives it
 * its id, layer and wake, and wraps it with an item switcher in the controller that it returns.
 * Destroy takes such a controller and removes its scene object.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Player.Avatars.Tools;
using Tessmoor.Game.World;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Player.Avatars;

public interface IManFabric
{
    IManController Create(int id, Vector3 position, ESkinType skin);
    void Destroy(IManController man);
}

public sealed class OtherPlayerFabricManager(OtherPlayerFabricView view, Container container, IGameModeService mode) : IManFabric
{
    /// <summary>How far above a swimmer's feet the sea stands.</summary>
    const float Waterline = 0.9f;

    public IManController Create(int id, Vector3 position, ESkinType skin)
    {
        var model = view.CreatePlayerModel(skin, unlit: false);
        model.Id = id;
        // Only a death match puts the avatar on the enemy layer; otherwise it keeps the layer that
        // the model came with.
        if (mode.IsDeathMatch)
            model.Object.Layer = GameLayers.Enemy;
        var wake = model.Object.AddChild("Wake").Add(new Footprint { Size = new(0.55f), CornerRadius = 0.27f });
        wake.Transform.LocalPosition = new Vector3(0, Waterline, 0);

        var switcher = container.Create<ItemSwitcher>(model.Animator, model.WeaponEquipment);
        var man = new ManControllerManager(model, skin, switcher);
        man.SetPosition(position);
        // Injection runs after the wake has been added, so the object is handed over complete.
        container.Inject(model.Object);
        return man;
    }

    public void Destroy(IManController man) => man.View.Object.Destroy();
}
