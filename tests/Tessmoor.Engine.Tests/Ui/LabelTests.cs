/*
 * Checks markup parsing, font coverage, overflow handling and caret positions of labels. The
 * markup tests call the parser through Letters, without any label; the others build labels with
 * Text and ask them for sizes, carets or overflow directly, with no host step in between.
 */
using CsCheck;
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Typesetting;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Engine.Tests.Ui;

public sealed class LabelTests : HeadlessTest
{
    [Theory]
    [InlineData("a<b>b</b><color=#ff0000>c</color><size=30>d</size>", true, "abcd")]
    [InlineData("<color=\"red\">never closed", true, "never closed")]
    [InlineData("1 < 2 <i>x</b> <size=-4><color=#12>", true, "1 < 2 <i>x</b> <size=-4><color=#12>")]
    [InlineData("<size=99>big</size>", false, "<size=99>big</size>")]
    public void Only_well_formed_known_tags_are_taken_out(string text, bool isRich, string shown) =>
        Assert.Equal(shown, string.Concat(Letters(text, isRich).Select(letter => letter.Character)));

    [Fact]
    public void Tags_nest_and_restore_the_style_around_them()
    {
        var red = new Color(1, 0, 0);
        // Each closing tag ends only its own style, even out of order: "c" loses the red but stays
        // bold, because the bold tag closes later. The size of 150% is taken from the base of 10
        // and gives 15.
        Assert.Equal(
            [
                new(FontWeight.Regular, 10, red),
                new(FontWeight.Bold, 15, red),
                new(FontWeight.Bold, 10),
                new(FontWeight.Regular, 10),
            ],
            Letters("<color=#FF0000>a<b><size=150%>b</size></color>c</b>d").Select(letter => letter.Style)
        );
    }

    [Fact]
    public void Every_weight_has_latin_cyrillic_and_their_punctuation()
    {
        // Glyph 0 is what a font gives for a character it lacks.
        foreach (var weight in Enum.GetValues<FontWeight>())
            Assert.All("AzéЁёЯй№«»—…×", letter => Assert.NotEqual(0, Font.Of(weight).GlyphOf(letter).Id));
    }

    [Fact]
    public void Shrinking_wrapping_and_an_ellipsis_each_cure_an_overflow()
    {
        // Builds a new label for each call, so that no setting carries over to the next check.
        static Label Cramped() => Text("Покинуть комнату", 20).Sized(120, 60);

        Assert.True(Cramped().Overflows);
        Assert.True(Cramped().ShrinkingTo(18).Overflows);
        // Wrapped at this size the text needs two lines, which fit into 60 but not into 30.
        Assert.True(Cramped().Wrapping().High(30).Overflows);
        Assert.False(Cramped().ShrinkingTo(10).Overflows);
        Assert.False(Cramped().Wrapping().Overflows);
        Assert.False(Cramped().Verbatim().Overflows);
        Assert.False(Cramped().Wrapping().High(30).Verbatim().Overflows);
    }

    [Fact]
    public void A_shortened_text_comes_back_whole_when_there_is_room()
    {
        var label = Text("A very long name").Verbatim().Sized(50, 30);
        Assert.False(label.Overflows);

        label.Wide(500);

        // The text has 16 characters, so the span from the first caret to the last is its full
        // width only if none is still left out.
        Assert.Equal(label.PreferredWidth, label.CaretAt(16).X - label.CaretAt(0).X, tolerance: 1);
        Assert.InRange(label.PreferredWidth, 120, 170);
    }

    /// <summary>
    /// The characters include "&lt;" but not "&gt;", so no tag can form and caret indexes match
    /// those of the array. The loop runs up to and including the length, as there is a caret after
    /// the last character too. CsCheck samples in parallel by default; one thread keeps the labels
    /// from being built side by side.
    /// </summary>
    [Fact]
    public void Any_text_fits_the_height_it_asks_for_and_each_caret_leads_back_to_its_index() =>
        Gen.Select(Gen.Char["iWж -\n<"].Array[0, 30], Gen.Int[30, 200], Gen.Enum<Anchor>())
            .Sample(
                (characters, width, alignment) =>
                {
                    var label = Text(new string(characters)).Wrapping().Aligned(alignment);
                    label.Sized(width, label.HeightAt(width));

                    Assert.False(label.Overflows);
                    for (var index = 0; index <= characters.Length; index++)
                        Assert.Equal(index, label.IndexAt(label.CaretAt(index).Centre));
                },
                threads: 1
            );

    [Fact]
    public void Equal_text_does_not_notify()
    {
        var (label, heard) = (Text("a"), new List<string>());
        label.TextChanged += heard.Add;

        label.Text = "a";
        label.Text = "b";

        Assert.Equal(["b"], heard);
    }

    /// <summary>
    /// The base style is regular at size 10, which relative sizes and closed tags go back to.
    /// </summary>
    static List<Letter> Letters(string text, bool isRich = true)
    {
        var letters = new List<Letter>();
        Markup.Parse(text, isRich, new TextStyle(FontWeight.Regular, 10), letters);
        return letters;
    }
}
