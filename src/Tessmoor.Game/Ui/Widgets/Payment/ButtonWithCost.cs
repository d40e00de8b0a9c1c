/*
 * Shows one of three stacked faces, free, video or dublon price, on a single button. Compose
 * builds the faces and keeps them in _parts, and SetType switches them so that at most one is on.
 */
namespace Tessmoor.Game.Ui.Widgets.Payment;

public sealed class ButtonWithCost : UISimpleButton
{
    sealed record Parts(Element FreeView, Element VideoView, Element DublonView, Label Cost);

    Parts? _parts;
    Parts Part => Built(_parts);

    public enum CostType
    {
        /// <summary>
        /// The values double as costs for SetType(int): -1 casts to Free and 0 to Video, while 1 or
        /// more becomes Dublon without a cast, so renumbering these would change which face a cost
        /// shows.
        /// </summary>
        Free = -1,
        Video,
        Dublon,
    }

    public CostType Type { get; private set; }

    public void SetType(CostType type, int cost)
    {
        Part.FreeView.SetActive(type == CostType.Free);
        Part.VideoView.SetActive(type == CostType.Video);
        Part.DublonView.SetActive(type == CostType.Dublon);
        (Part.Cost.Text, Type) = ($"{cost}", type);
    }

    /// <param name="cost">Dublons; 0 for a video, -1 for free. Anything lower shows no face.</param>
    public void SetType(int cost) => SetType(cost >= 1 ? CostType.Dublon : (CostType)cost, cost);

    protected override Element Compose()
    {
        Element freeView;
        Element videoView;
        Element dublonView;
        Label cost;
        var root = Stack(
            freeView = Face(ButtonStyle.Main, "Button.Free").Hidden(),
            videoView = VideoFace(),
            dublonView = PriceFace(cost = ButtonText()).Hidden()
        );
        _parts = new(freeView, videoView, dublonView, cost);
        return root;
    }
}
