/*
 * Stacks three faces, for a video, a price and no connection, and Initialize shows just one of
 * them. SetCost fills the price separately, so the two may be called in either order.
 */
namespace Tessmoor.Game.Ui.Widgets.Payment;

/// <summary>Offers a video or a price, or says that neither can be had.</summary>
public sealed class UIVideoButton : UIBlinkButton
{
    Element _videoButton = null!;
    Element _dublonsButton = null!;
    Element _noInternetButton = null!;
    Label _costText = null!;

    public enum ButtonType
    {
        /// <summary>
        /// The zero value, which Initialize refuses, so an unset type cannot pass for a real
        /// choice.
        /// </summary>
        None,
        Video,
        Dublons,
        NoInternet,
    }

    public void Initialize(ButtonType type)
    {
        // The check comes before any face is switched, so a refused type leaves the button as it
        // was.
        if (type is not (ButtonType.Video or ButtonType.Dublons or ButtonType.NoInternet))
            throw new ArgumentException("Неправильный тип данных");
        _videoButton.SetActive(type == ButtonType.Video);
        _dublonsButton.SetActive(type == ButtonType.Dublons);
        _noInternetButton.SetActive(type == ButtonType.NoInternet);
    }

    public void SetCost(int cost) => _costText.Text = $"{cost}";

    protected override Element Compose() =>
        Stack(
            _videoButton = VideoFace(),
            _dublonsButton = PriceFace(_costText = ButtonText()).Hidden(),
            _noInternetButton = Face(ButtonStyle.Inactive, "Button.Offline", Glyphs.Offline).Hidden()
        );
}
