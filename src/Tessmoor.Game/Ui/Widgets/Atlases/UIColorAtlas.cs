namespace Tessmoor.Game.Ui.Widgets.Atlases;

public sealed record SpriteInfo(string Name, Sprite Sprite);

public sealed record SpriteColor(Color Color, Sprite Sprite);

/// <summary>The pictures of skins, and the colours that tint them.</summary>
/// <param name="sprites">The first stands in for any name that none has.</param>
public sealed class UIColorAtlas(IReadOnlyList<SpriteInfo> sprites)
{
    public static IReadOnlyDictionary<ColorType, Color32> Colors { get; } =
        new Dictionary<ColorType, Color32>
        {
            [ColorType.Blue] = new(22, 119, 201),
            [ColorType.Red] = new(127, 0, 0),
            [ColorType.DarkBlue] = new(11, 31, 119),
            [ColorType.Green] = new(9, 93, 23),
            [ColorType.Yellow] = new(156, 117, 2),
            [ColorType.White] = new(218, 218, 218),
            [ColorType.Black] = new(6, 6, 8),
            [ColorType.Invisible] = new(0, 0, 0, 0),
            [ColorType.OrangeFlame] = new(255, 170, 53),
        };

    public Sprite GetSprite(string name) =>
        (sprites.FirstOrDefault(info => info.Name == name) ?? sprites[0]).Sprite;
}
