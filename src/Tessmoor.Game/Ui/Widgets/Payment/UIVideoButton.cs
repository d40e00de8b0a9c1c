/*
 * Switches a button between three stacked faces: a video, a price in dublons and an offline
 * notice. Compose leaves the video face on, so that one shows until Initialize picks another;
 * SetCost fills the price label on its own.
 */
namespace Tessmoor.Game.Ui.Widgets.Payment;

/// <summary>Offers a video or a price, or says that neither can be had.</summary>
public sealed class UIVideoButton : UIBlinkButton
{
    sealed record Parts(Element VideoButton, Element DublonsButton, Element NoInternetButton, Label CostText);

    Parts? _parts;
    Parts Part => Built(_parts);

    public enum ButtonType
    {
        None,
        Video,
        Dublons,
        NoInternet,
    }

    public void Initialize(ButtonType type)
    {
        // None and undefined values throw here, before any face is touched, so a refused call
        // leaves the old face showing.
        if (type is not (ButtonType.Video or ButtonType.Dublons or ButtonType.NoInternet))
            throw new ArgumentException("Неправильный тип данных");
        Part.VideoButton.SetActive(type == ButtonType.Video);
        Part.DublonsButton.SetActive(type == ButtonType.Dublons);
        Part.NoInternetButton.SetActive(type == ButtonType.NoInternet);
    }

    /// <summary>
    /// Writes to the label even while the price face is hidden, so it may come before or after
    /// Initialize.
    /// </summary>
    public void SetCost(int cost) => Part.CostText.Text = $"{cost}";

    protected override Element Compose()
    {
        Element videoButton;
        Element dublonsButton;
        Element noInternetButton;
        Label costText;
        var root = Stack(
            videoButton = VideoFace(),
            dublonsButton = PriceFace(costText = ButtonText()).Hidden(),
            noInternetButton = Face(ButtonStyle.Inactive, "Button.Offline", Glyphs.Offline).Hidden()
        );
        _parts = new(videoButton, dublonsButton, noInternetButton, costText);
        return root;
    }
}
