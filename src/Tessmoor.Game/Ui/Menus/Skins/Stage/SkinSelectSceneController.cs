/*
 * Makes the skin models and tells the stage view which one to present. Initialize subscribes to
 * the selection and builds the models ahead of time through ModelOf, which keeps them in a
 * dictionary. A change of selection and ShowCharacter both end in Show, which hands the stored
 * model to the view and has it greet.
 */
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Ui.Menus.Skins.Stage;

public interface ISkinSelectSceneController
{
    /// <summary>Puts the selected skin on the stage.</summary>
    void ShowCharacter();
}

/// <summary>Keeps a model of every skin for the life of the scene, and the selected one on the stage.</summary>
public sealed class SkinSelectSceneController(
    ISkinSelectSceneView view,
    ISelectedSkinService selected,
    OtherPlayerFabricView fabric,
    Container container,
    SkinIconDatabase catalogue
) : ISkinSelectSceneController, IInitializable, IDisposable
{
    readonly Dictionary<ESkinType, ManControllerView> _players = [];
    IDisposable? _dispose;

    public void Initialize()
    {
        _dispose = selected.OnSkinSelected.Subscribe(Show);
        // The selected skin goes first so that its model is ready soonest. It comes up again in
        // the catalogue, where ModelOf just finds it in the dictionary.
        foreach (var skin in catalogue.Skins.Select(record => record.Uid).Prepend(selected.Skin))
            if (skin != ESkinType.None)
                ModelOf(skin);
    }

    public void ShowCharacter() => Show(selected.Skin);

    public void SetVisibilitySkin(bool isVisible) => view.SetVisibilitySkin(isVisible);

    public void Dispose() => _dispose?.Dispose();

    void Show(ESkinType skin)
    {
        // None has no model, so whatever stands on the stage stays there.
        if (skin == ESkinType.None)
            return;
        var model = ModelOf(skin);
        view.SetPlayer(model.Object);
        // Comes after SetPlayer, when the model has left the view's inactive waiting place.
        model.Person.Greet();
    }

    ManControllerView ModelOf(ESkinType skin)
    {
        if (_players.TryGetValue(skin, out var model))
            return model;
        model = _players[skin] = fabric.CreatePlayerModel(skin, unlit: true);
        container.Inject(model.Object);
        model.ClothEquipment.Equip([]);
        model.WeaponEquipment.Equip("");
        // Parks the model out of sight and gives it the stage's layer, without which the stage
        // camera would not draw it.
        view.InitPlayer(model.Object);
        return model;
    }
}
