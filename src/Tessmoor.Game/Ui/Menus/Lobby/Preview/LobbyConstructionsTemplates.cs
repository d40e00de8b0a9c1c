/*
 * Finds the template that stands for a construction in the lobby's preview. Load makes a template
 * from a name, and Get looks one up among the resources by the construction's uid. The barrel
 * under Unknown is the last resort, so a missing model does not stop the rest of a vovu from being
 * built.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Services.Resources;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Ui.Menus.Lobby.Preview;

/// <summary>The models of constructions for the preview: meshes only, seen by no other camera.</summary>
public sealed class LobbyConstructionsTemplates(
    IEnumerable<LobbyConstructionsTemplates.ConstructionData> constructionsData
)
{
    const string Unknown = "None (Lobby)";

    /// <summary>
    /// Functions, so a mesh is asked for when its template is made and not when this table is.
    /// </summary>
    static readonly Dictionary<string, Func<Mesh>> Meshes = new()
    {
        [Unknown] = () => BarrelModel.Mesh,
        ["ThatchFoundation"] = () => FloorModel.Mesh,
        ["ChestNormal"] = () => ChestModel.Normal,
        ["ChestBig"] = () => ChestModel.Big,
    };

    /// <summary>
    /// A uid listed twice throws here, when the object is made.
    /// </summary>
    readonly Dictionary<string, string> _templateNames = constructionsData.ToDictionary(
        row => row.Uid,
        row => row.TemplateName
    );

    /// <summary>
    /// Makes a new object at each reading, with the uid of each kind serving as its template name
    /// too.
    /// </summary>
    public static LobbyConstructionsTemplates Shipped =>
        new(
            GameContent
                .Shipped.Get<ConstructionTable>()
                .Select(kind => new ConstructionData(kind.Uid, kind.Uid))
        );

    /// <summary>What <see cref="Load"/> can make.</summary>
    public static IEnumerable<string> Names => Meshes.Keys.Union(ConstructionTemplates.Kinds);

    public static Template Load(string name) =>
        Template.Of(
            name,
            model =>
            {
                model.Layer = LobbyVovuCameraMover.Layer;
                // This table goes before the common models: a name found in both gets the mesh
                // from here.
                model.Show(
                    Meshes.TryGetValue(name, out var mesh) ? mesh() : ConstructionTemplates.ModelOf(name)!
                );
            }
        );

    /// <summary>An unknown kind is logged, and a barrel stands in for it.</summary>
    public Template Get(string uid)
    {
        // The uid must be listed and its template must exist; failing either leads to the barrel.
        if (_templateNames.ContainsKey(uid) && Find(uid) is { } template)
            return template;

        Log.Error($"[{nameof(LobbyConstructionsTemplates)}] No model for the construction '{uid}'");
        // With no barrel either there is nothing to show, so this throws.
        return Find(Unknown)
            ?? throw new InvalidOperationException($"'{Unknown}' is not among the resources.");
    }

    static Template? Find(string name) =>
        ResourceManager.GetTemplate(ResourceFolders.ConstructionsForLobby, name);

    public sealed record ConstructionData(string Uid, string TemplateName);
}
