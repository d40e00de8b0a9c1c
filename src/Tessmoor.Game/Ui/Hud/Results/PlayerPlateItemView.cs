using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Ui.Hud.Results;

/// <param name="Userpic">None for a player whose skin this client does not know.</param>
public readonly record struct PlayerPlateData(string Nick, Sprite? Userpic, int PlaceIndex);

/// <summary>
/// A winner's nameplate under the podium: the skin's picture, a shield with the place in its colour, and the
/// nickname. It is made hidden and shows once it is filled, so that a podium with two winners has no third plate.
/// </summary>
public sealed class PlayerPlateItemView : Widget
{
    public const float Width = 190;

    /// <summary>By place, best first; a later place takes the last.</summary>
    static readonly Color[] PlaceTints = [Tints.Gold, Tints.Silver, Tints.Bronze];

    sealed record Parts(Image Border, Image Shield, Image Userpic, Label Place, Label Nick);

    Parts? _parts;
    Parts Part => Built(_parts);

    public PlayerPlateData Data { get; private set; }

    public bool HasUserpic => Part.Userpic.Object.IsActiveSelf;

    public void SetState(PlayerPlateData data)
    {
        Data = data;
        var tint = PlaceTints[Math.Clamp(data.PlaceIndex, 0, PlaceTints.Length - 1)];
        (Part.Border.Color, Part.Shield.Color) = (tint, tint);
        Part.Place.Text = $"{data.PlaceIndex + 1}";
        Part.Nick.Text = data.Nick;
        Part.Userpic.Sprite = data.Userpic;
        Part.Userpic.Object.SetActive(data.Userpic is not null);
        Object.SetActive(true);
    }

    /// <summary>Moves it sideways only: the plates stay in one line.</summary>
    public void SetPosition(float x) => Rect.AnchoredPosition = Rect.AnchoredPosition with { X = x };

    protected override Element Compose()
    {
        Image border;
        Image shield;
        Image userpic;
        Label place;
        Label nick;
        var root = Column(
                userpic = Picture(size: Sizes.LargeIcon * 1.5f),
                Stack(
                        border = Decoration("plate").Fill(),
                        Row(
                                Stack(shield = Decoration("knob").Sized(Sizes.SmallIcon), place = Outlined()),
                                nick = Outlined().Verbatim().Grow()
                            )
                            .Padded(Gaps.Small, Gaps.Tiny)
                    )
                    .Wide(Width)
            )
            .Gap(Gaps.Tiny);
        _parts = new(border, shield, userpic, place, nick);
        return root;
    }
}
