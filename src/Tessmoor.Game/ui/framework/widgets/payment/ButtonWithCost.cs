/*
 * Shows one of three stacked faces: free, video or a price in dublons. SetType switches the faces
 * and records the type, either from an explicit type or from a cost alone.
 */
namespace Tessmoor.Game.Ui.Widgets.Payment;

public sealed class ButtonWithCost : UISimpleButton
{
    Element _freeView = null!;
    Element _videoView = null!;
    Element _dublonView = null!;
    Label _cost = null!;

    public enum CostType
    {
        /// <summary>
        /// SetType(int) casts costs below 1 straight to this enum, so -1 must stay Free and 0
        /// Video.
        /// </summary>
        Free = -1,
        Video,
        Dublon,
    }

    /// <summary>
    /// Starts as Video, the enum's zero value, which matches the face Compose leaves unhidden.
    /// </summary>
    public CostType Type { get; private set; }

    public void SetType(CostType type, int cost)
    {
        _freeView.SetActive(type == CostType.Free);
        _videoView.SetActive(type == CostType.Video);
        _dublonView.SetActive(type == CostType.Dublon);
        (_cost.Text, Type) = ($"{cost}", type);
    }

    /// <param name="cost">Dublons; 0 for a video, -1 for free. Anything lower shows no face.</param>
    public void SetType(int cost) => SetType(cost >= 1 ? CostType.Dublon : (CostType)cost, cost);

    protected override Element Compose() =>
        Stack(
            _freeView = Face(ButtonStyle.Main, "Button.Free").Hidden(),
            _videoView = VideoFace(),
            _dublonView = PriceFace(_cost = ButtonText()).Hidden()
        );
}
