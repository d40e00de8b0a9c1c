using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Player.Photos;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Popups;

public readonly record struct SignalOpenTwoButtonWindow(TwoButtonController.Data Data);

/// <summary>Shows a picture, to be shared or saved.</summary>
public sealed class TwoButtonWindow : WindowBase
{
    public override string Name => WindowNames.Game.TWO_BUTTON;

    protected override void AddControllers() => AddController<TwoButtonController>();
}

public sealed class TwoButtonController(SignalBus signals) : UiController<TwoButtonView>, IInitializable
{
    Data? _data;

    public void Initialize()
    {
        signals.Subscribe<SignalOpenTwoButtonWindow>(Open).AddTo(Lifetime);
        signals.Subscribe<PhotoSavedSignal>(Told).AddTo(Lifetime);
    }

    protected override void OnShow()
    {
        if (_data is null)
            return;
        View.Listen(_data.OnShare, _data.OnSave, () => signals.BackWindow());
        View.SetImage(_data.Sprite);
        View.ShowFault(_data.Fault);
    }

    /// <summary>
    /// A save that failed says why, and stays said until the next one. One that kept the photo says where, and leaves
    /// save quiet, as that shot is kept: the next shot offers it again.
    /// </summary>
    void Told(PhotoSavedSignal saved)
    {
        if (saved.Success)
        {
            View.ShowHint();
            View.ShowKept(saved.Kept);
        }
        else
            View.ShowFault(saved.Fault);
    }

    void Open(SignalOpenTwoButtonWindow signal)
    {
        _data = signal.Data;
        signals.OpenWindow<TwoButtonWindow>();
    }

    /// <param name="OnSave">None leaves out the save button.</param>
    /// <param name="OnShare">None leaves out the share button, as where there is no share sheet.</param>
    /// <param name="Fault">Why the picture shown could not be kept even before it was offered; none for one kept.</param>
    public sealed record Data(Action? OnSave, Action? OnShare, Sprite Sprite, PhotoFault? Fault = null);
}

public sealed class TwoButtonView : UiView
{
    static readonly AnimatorLayer Flash = new AnimatorLayer()
        .State("Hidden", new Clip(0).Scale("", (0, 0)))
        .State("Show", new Clip(2).Scale("", (0, 0), (0.15f, 1), (1.85f, 1), (2, 0)))
        .GoFromAny("Show", When.Trigger("Show"));

    sealed record Parts(
        UISimpleButton Share,
        UISimpleButton Save,
        UISimpleButton Close,
        Image Picture,
        Animator Hint,
        Label Fault
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public const string KeptKey = "Popups.TwoButton.Kept";

    /// <summary>Whether save may still act on the picture shown.</summary>
    public bool CanSave => Part.Save.Object.IsActiveSelf && !Part.Save.IsBlocked() && Part.Save.LooksLit();

    public void Listen(Action? share, Action? save, Action close)
    {
        ShowCanSave(true);
        Part.Save.Object.SetActive(save is not null);
        if (save is not null)
            Part.Save.Listen(save);
        Part.Share.Object.SetActive(share is not null);
        if (share is not null)
            Part.Share.Listen(share);
        Part.Close.Listen(close);
    }

    public void SetImage(Sprite sprite) => Part.Picture.Sprite = sprite;

    public void ShowHint() => Part.Hint.SetTrigger("Show");

    /// <param name="fault">None hides the line; one also takes back the word that an earlier save was kept.</param>
    public void ShowFault(PhotoFault? fault)
    {
        Part.Fault.Object.SetActive(fault is not null);
        if (fault is null)
            return;
        Part.Hint.Play("Hidden");
        Part.Fault.Tinted(Tints.Danger).Localized(fault.Key, fault.Shape);
    }

    /// <summary>Says where the photo was written, and quiets save, which has nothing more to keep.</summary>
    public void ShowKept(string file)
    {
        Part.Fault.Object.SetActive(true);
        Part.Fault.Tinted(Tints.Sand).Localized(KeptKey, text => string.Format(text, file));
        ShowCanSave(false);
    }

    void ShowCanSave(bool can)
    {
        Part.Save.SetBlocked(!can);
        Part.Save.ShowCanAct(can);
    }

    protected override Element Compose()
    {
        UISimpleButton share;
        UISimpleButton save;
        UISimpleButton close;
        Image picture;
        Animator hint;
        Label fault;
        var root = Popup(
            Sizes.WidePopup,
            close = CloseButton(),
            Stack(
                picture = Elements.Picture().High(Sizes.Sidebar),
                hint = Pill(Text("Popups.TwoButton.Saved"))
                    .At(Anchor.Bottom, y: Gaps.Large)
                    .With(new Animator(Flash))
            ),
            fault = Paragraph(),
            Row(share = Button("Popups.TwoButton.Share"), save = MainButton("Popups.TwoButton.Save"))
        );
        _parts = new(share, save, close, picture, hint, fault);
        return root;
    }
}
