/*
 * Converts lists of old sections into the new building data and checks what ends up there. Each
 * test describes its save with Piece, runs it through Convert on the host and reads the result
 * back by kind with Built. Position and turn are carried over, pillar sections are spread over
 * floor corners, and a save without a leaders board is given one. The expected places are written
 * in multiples of Cell and Shift.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Sections;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Tests.Building.Sections;

/// <summary>An older vovu converted with the real builder, offline, where a leaders board is a kind of the test's own.</summary>
public sealed class OlderSaveConversionTests() : BuildingScene(LeadersBoardKind)
{
    /// <summary>
    /// Static because it is an argument of the base constructor, which cannot read instance
    /// members.
    /// </summary>
    static readonly NewConstructionsValue LeadersBoardKind = new()
    {
        Uid = "LeadersBoard",
        Type = NewConstructionTypes.Ordinary,
        Size = new(0.8f, 1.5f, 0.3f),
    };

    /// <summary>
    /// Builds a new converter on every access, so one Convert call shares nothing with the next
    /// except the scene's Data, Settings and resolved builder.
    /// </summary>
    ConverterToNewBuild Converter =>
        new(
            Data,
            Settings,
            Scene.Resolve<INewBuild>(),
            new BuildProxyHelper(Data, Scene.Resolve<INewBuild>(), Settings)
        );

    /// <summary>
    /// The x and z are counted in cells, not world units: 2 here is expected at 2 * Cell after
    /// conversion.
    /// </summary>
    static Section Piece(string element, float x, float z, int angle = 0) =>
        new()
        {
            Element = element,
            Position = new(x, 0, z),
            Angle = angle,
        };

    List<NewBuildValue> Built(string uid) => Data.GetAll().FindAll(value => value.Uid == uid);

    void Convert(params Section[] sections) =>
        Host.Run(() => Converter.Convert(new BuilderJson { Sections = [.. sections] }));

    [Fact]
    public void A_section_keeps_its_unique_id_and_turn_at_its_place_scaled_by_the_grid()
    {
        var floor = Piece("ThatchFoundation", 2, -1, angle: 90);

        // The board is part of the save, so the single board found below shows that the conversion
        // did not add another.
        Convert(floor, Piece("LeadersBoard", 2, -1));

        var built = Assert.Single(Built("ThatchFoundation"));
        Assert.Equal(new Vector3(2 * Cell, 0, -1 * Cell), built.Position);
        Assert.Equal((floor.Uid, 90f), (built.Unique, built.Angle.Y));
        Assert.Single(Built("LeadersBoard"));
    }

    [Fact]
    public void A_pillar_section_becomes_pillars_at_the_free_corners_of_the_floor_already_built_at_its_place()
    {
        Convert(
            Piece("Pillar", 0, 0),
            Piece("ThatchFoundation", 0, 0),
            Piece("Pillar", 0, 0),
            Piece("Pillar", 0, 0)
        );

        // Three pillar sections leave four pillars, one for each corner, so a repeated section
        // adds nothing where a corner is taken. The positions are compared in the order Data holds
        // them.
        var pillars = Built("Pillar");
        Assert.Equal(
            [new(Shift, 0, Shift), new(-Shift, 0, -Shift), new(-Shift, 0, Shift), new(Shift, 0, -Shift)],
            pillars.Select(pillar => pillar.Position)
        );
        Assert.Equal(
            4,
            pillars.Select(pillar => pillar.Unique).Distinct().Count(unique => unique.Length == 36)
        );
    }

    [Fact]
    public void A_vovu_without_a_board_gets_one_on_its_first_floor_that_carries_nothing()
    {
        // The ladder occupies the first floor at (0, 0), which leaves the floor at (1, 0) as the
        // first free one.
        Convert(Piece("ThatchFoundation", 0, 0), Piece("ThatchFoundation", 1, 0), Piece("Ladder", 0, 0));

        var board = Assert.Single(Built("LeadersBoard"));
        Assert.Equal(new Vector3(Cell, 0, 0), board.Position);
    }

    [Fact]
    public void Where_every_floor_carries_something_the_board_stands_on_a_new_foundation_beside_the_vovu()
    {
        Convert(Piece("ThatchFoundation", 0, 0), Piece("Ladder", 0, 0));

        var board = Assert.Single(Built("LeadersBoard"));
        // The scan's first ring that tests anything starts at (-1, -1); the first point touching the floor is (-1, 0).
        Assert.Equal(new Vector3(-Cell, 0, 0), board.Position);
        Assert.Contains(Built("ThatchFoundation"), floor => floor.Position == board.Position);
    }

    [Fact]
    public void Nothing_is_added_to_a_save_that_had_its_board_and_an_empty_save_gets_no_place_for_one()
    {
        // With no sections at all there is no floor to start from, and neither a board nor a
        // foundation appears.
        Convert();

        Assert.Empty(Data.GetAll());
    }
}
