/*
 * Builds a book from one half mesh used twice, as the parts "Right" and "Left", which the clips
 * turn by name. The template's Build hands the animator and the flag's name to one component. The
 * layer passes between its two poses as that flag goes on and off.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art;
using Tessmoor.Game.Player.Avatars.Animation;

namespace Tessmoor.Game.Player.Avatars.Tools;

/// <summary>The book that an avatar reads while its player is in the backpack or the crafting window.</summary>
static class JournalModel
{
    const string Open = nameof(Open);

    /// <summary>
    /// The cover is 0.13 wide around x = 0.065, so its inner edge lies at x = 0, the axis on which
    /// the half turns.
    /// </summary>
    static readonly Mesh Half = Mesh.Build(m =>
    {
        m.Painted(Palette.Coral).At(0.065f, 0, -0.014f).Box(0.13f, 0.18f, 0.01f);
        var page = m.Painted(Palette.Canvas).At(0.06f, 0, -0.003f).Box(0.118f, 0.164f, 0.014f);
        // Gives four lines of writing, at -0.05, -0.017, 0.016 and 0.049.
        for (var y = -0.05f; y < 0.06f; y += 0.033f)
            page.Painted(Palette.Bark).At(0, y, 0.007f).Box(0.08f, 0.007f, 0.002f);
    });

    static readonly AnimatorLayer Opening = new AnimatorLayer()
        .State("Shut", Spread(0))
        .State(Open, Spread(75))
        .Go("Shut", Open, When.On(Open), fade: 0.25f)
        .Go(Open, "Shut", When.Off(Open), fade: 0.15f);

    public static Template Template { get; } = Template.Of(ItemSwitcher.Journal, Build);

    static void Build(SceneObject root)
    {
        // Between the two hands, with its pages to the reader.
        var book = root.AddChild("Book");
        (book.Transform.LocalPosition, book.Transform.LocalEulerAngles) = (
            new(-0.085f, 0.06f, 0),
            new(-50, 205, 0)
        );
        book.Transform.LocalScale = new Vector3(1.15f);
        book.AddPart("Right", Half);
        book.AddPart("Left", Half);
        root.Add(new AnimationSetBool(root.Add(new Animator(Opening)), Open));
    }

    /// <summary>
    /// Shut (0) sets the halves at -90 and 90, open (75) at -15 and 15. The half turn about Z makes
    /// the same mesh serve as the left.
    /// </summary>
    static Clip Spread(float degrees) =>
        new Clip(1).Turn("Right", (0, new(0, degrees - 90, 0))).Turn("Left", (0, new(0, 90 - degrees, 180)));
}
