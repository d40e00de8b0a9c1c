/*
 * Checks how construction skins are stepped through, chosen and shown on the models of the lobby
 * preview. A small catalogue, Plank with three colours and Bare with none, serves both the
 * stepping and the choosing. The preview test uses it too, but builds shipped templates through a
 * pool, so that a removed model comes back for the next build. The last test holds the shipped
 * construction table against the template names.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.People;
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.Foundation.Pools;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Resources;
using Tessmoor.Game.Ui.Menus.Lobby.Preview;
using Tessmoor.Game.Ui.Widgets.Atlases;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Tests.Building;

public sealed class ConstructionSkinsTests : HeadlessTest
{
    /// <summary>
    /// The order of Values is the order of stepping and of the pictures, so reordering them changes
    /// the expected rows below.
    /// </summary>
    readonly BuildingSkinSettingsDatabase _catalogue = new([
        new()
        {
            BuildingUid = "Plank",
            Values =
            [
                new() { SkinColor = ColorType.Red },
                new() { SkinColor = ColorType.Green },
                new() { SkinColor = ColorType.Blue },
            ],
        },
        new() { BuildingUid = "Bare" },
    ]);

    /// <summary>
    /// Builds a new manager at each use. The selector and the later icon lookup therefore share no
    /// state but the catalogue.
    /// </summary>
    SkinsManager Skins =>
        new(
            _catalogue,
            ItemSettingsDatabase.From(GameContent.Shipped),
            new UIColorAtlas([new("Plank", Sprites.Named("Plank"))])
        );

    /// <summary>
    /// Red is first, so its previous wraps round to Blue; Blue is last, so its next wraps to Red.
    /// </summary>
    [Theory]
    [InlineData("Plank", "Red", "Green", "Blue")]
    [InlineData("Plank", "Blue", "Red", "Green")]
    [InlineData("Plank", "", "Green", "Blue")]
    [InlineData("Bare", "Red", "", "")]
    public void Stepping_through_the_skins_goes_round(
        string kind,
        string from,
        string next,
        string previous
    ) =>
        Assert.Equal(
            (next, previous),
            (_catalogue.GetNextSkinUid(kind, from), _catalogue.GetPreviousSkinUid(kind, from))
        );

    /// <summary>
    /// Picture 0 is the default look and the colours follow from 1, so 2 is Green and Blue is 3.
    /// Both -3 and 4 lie outside and choose nothing; they are neither clamped nor wrapped.
    /// </summary>
    [Theory]
    [InlineData(-3, null)]
    [InlineData(2, ColorType.Green)]
    [InlineData(4, null)]
    public void The_choice_counts_like_the_pictures_from_the_default_look(int index, ColorType? chosen)
    {
        var selector = new SkinsSelectManager(Skins, new(new Spy<IDataService>().Object));

        selector.Select("Plank", index);

        Assert.Equal(chosen, selector.GetSelected("Plank")?.SkinColor);
        Assert.Equal(
            UIColorAtlas.Colors[chosen ?? ColorType.Invisible],
            Skins.GetSkinsIconUI("Plank")[chosen is null ? 0 : index].Color
        );
    }

    [Fact]
    public void The_preview_is_measured_from_the_origin_and_a_reused_model_loses_its_colour()
    {
        // Nothing here keeps the instance: it is created for what its construction sets up.
        _ = new ResourceManager(ShippedResources.Create());
        var pool = new PoolService();
        var builder = new VovuBuilderLobby(new(_catalogue), pool, LobbyConstructionsTemplates.Shipped);

        var first = builder.BuildingVovu([
            Piece("ThatchFoundation", "Red"),
            new() { Name = "Body", Transform = new(90, 0, 0, 0) },
        ]);
        var floor = Assert.Single(first.Constructions).Require<MeshRenderer>();
        // The piece stands at (4, 0, 6). Measured from the origin, that is the whole length, and
        // the pivot is its half, (2, 0, 3). The Body entry, with its 90, is neither counted as a
        // construction nor measured.
        Assert.Equal((new Vector3(2, 0, 3), new Vector3(4, 0, 6)), (first.Pivot, first.Lenght));
        Assert.Equal(UIColorAtlas.Colors[ColorType.Red], floor.Tint);

        // Removing hands the model back to the pool, and the next build gets the same object. Its
        // red tint must be cleared then, or an uncoloured piece would show the previous colour.
        new LobbyVovuRemover(pool).Remove(first);
        var second = builder.BuildingVovu([Piece("ThatchFoundation", ""), Piece("Castle", "Yellow")]);

        Assert.Same(floor.Object, second.Constructions[0]);
        Assert.Equal(Color.Clear, floor.Tint);
        Assert.Equal(
            ("None (Lobby)", null),
            (second.Constructions[1].Name, second.Constructions[1].Get<SkinColor>())
        );
        Assert.Contains("Castle", Assert.Single(Host.TakeErrors()));

        static BuildingData Piece(string kind, string skin) =>
            new()
            {
                Name = kind,
                Skin = skin,
                Transform = new(4, 0, 6, 90),
            };
    }

    /// <summary>
    /// Except leaves the uids that lack a template, so a new row in the table needs a name there;
    /// surplus template names pass.
    /// </summary>
    [Fact]
    public void Every_kind_of_construction_has_a_model_for_the_preview() =>
        Assert.Empty(
            GameContent
                .Shipped.Get<ConstructionTable>()
                .Select(kind => kind.Uid)
                .Except(LobbyConstructionsTemplates.Names)
        );
}
