using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.People;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Player.Avatars;

public sealed record ManTemplateByType(ESkinType SkinType, Template<ManControllerView> Template);

/// <summary>Makes players' models, as its own children.</summary>
public sealed class OtherPlayerFabricView(IReadOnlyList<ManTemplateByType> models) : Component
{
    /// <summary>Flat faces need some light to show their form, so a preview only goes without shadows.</summary>
    static readonly Material Preview = new() { ReceivesShadows = false };

    public static Template<OtherPlayerFabricView> Template { get; } =
        Engine.Scenes.Template.Of(
            "Players",
            root => root.Add(new OtherPlayerFabricView([.. Cast.Looks.Keys.Select(ModelOf)]))
        );

    /// <summary>An unknown skin is logged as an error and gets the first model.</summary>
    public Template<ManControllerView> Get(ESkinType skin)
    {
        var row = models.FirstOrDefault(row => row.SkinType == skin);
        if (row is null)
            Log.Error($"[{nameof(OtherPlayerFabricView)}] no model for the skin {skin}");
        return (row ?? models[0]).Template;
    }

    /// <param name="unlit">For a preview whose camera brings its own light.</param>
    public ManControllerView CreatePlayerModel(ESkinType skin, bool unlit)
    {
        var model = Get(skin).Instantiate(Transform);
        if (unlit)
            model.Object.GetAllInChildren<MeshRenderer>().ForEach(piece => piece.Material = Preview);
        return model;
    }

    public BotHookDrawer CreateHookDrawer(ManControllerView model)
    {
        var hook = BotHookDrawer.Template.Instantiate(Transform);
        hook.Init(model.WeaponEquipment.GetRightHand());
        return hook;
    }

    static ManTemplateByType ModelOf(ESkinType skin) =>
        new(
            skin,
            Engine.Scenes.Template.Of($"{skin}", root => ManControllerView.AddTo(root, Cast.Looks[skin]))
        );
}
