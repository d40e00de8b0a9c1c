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

    Image _border = null!;
    Image _shield = null!;
    Image _userpic = null!;
    Label _place = null!;
    Label _nick = null!;

    public PlayerPlateData Data { get; private set; }

    public bool HasUserpic => _userpic.Object.IsActiveSelf;

    public void SetState(PlayerPlateData data)
    {
        Data = data;
        var tint = PlaceTints[Math.Clamp(data.PlaceIndex, 0, PlaceTints.Length - 1)];
        (_border.Color, _shield.Color) = (tint, tint);
        _place.Text = $"{data.PlaceIndex + 1}";
        _nick.Text = data.Nick;
        _userpic.Sprite = data.Userpic;
        _userpic.Object.SetActive(data.Userpic is not null);
        Object.SetActive(true);
    }

    /// <summary>Moves it sideways only: the plates stay in one line.</summary>
    public void SetPosition(float x) => Rect.AnchoredPosition = Rect.AnchoredPosition with { X = x };

    protected override Element Compose() =>
        Column(
                _userpic = Picture(size: Sizes.LargeIcon * 1.5f),
                Stack(
                        _border = Decoration("plate").Fill(),
                        Row(
                                Stack(
                                    _shield = Decoration("knob").Sized(Sizes.SmallIcon),
                                    _place = Outlined()
                                ),
                                _nick = Outlined().Verbatim().Grow()
                            )
                            .Padded(Gaps.Small, Gaps.Tiny)
                    )
                    .Wide(Width)
            )
            .Gap(Gaps.Tiny);
}
