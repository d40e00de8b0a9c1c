/*
 * Shows the player's platform id, public id and nickname, with input fields for a new platform id
 * and a new nickname. Compose creates the elements, and the Show methods just write labels, so the
 * view itself signs nobody in. Its controller listens for the end of an edit, runs the sign-in
 * again and writes the reported value back. It also refreshes all three labels whenever the menu
 * expands.
 */
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Debug.Menu;

/// <summary>
/// The mode screen's debug menu: the ids the player is known by, and fields to sign in again under another platform
/// id or nickname. Only the public id stands for the analytics id, which is the player's password.
/// </summary>
public sealed class MenuDebugView : UiView
{
    UISimpleButton _changeActive = null!;
    Element _panel = null!;
    Label _publicIdText = null!;
    Label _externalCurrentIdText = null!;
    Label _userNameText = null!;
    TextField _externalIdInputField = null!;
    TextField _userNameInputField = null!;
    CanvasGroup _changeStateButton = null!;

    public UISimpleButton ChangeActive => _changeActive;
    public SceneObject Panel => _panel.Object;
    public TextField ExternalIdInputField => _externalIdInputField;
    public TextField UserNameInputField => _userNameInputField;
    public CanvasGroup ChangeStateButton => _changeStateButton;

    /// <inheritdoc cref="ADebugView.ChangeState"/>
    public void ChangeState(bool active)
    {
        Panel.SetActive(active);
        // Faded and not deactivated, because the same button has to take the press that expands
        // the menu again.
        _changeStateButton.Alpha = active ? 1 : 0;
    }

    /// <summary>
    /// The values are written as they come, so publicId must already be the public form; an empty
    /// string, which the controller passes when there is no analytics id, leaves that label blank.
    /// </summary>
    public void ShowIds(string platformId, string publicId, string userName)
    {
        ShowPlatformId(platformId);
        _publicIdText.Text = publicId;
        ShowUserName(userName);
    }

    /// <summary>
    /// Also called by itself after a new platform id is entered; the other two labels then keep
    /// their text until the menu is next expanded.
    /// </summary>
    public void ShowPlatformId(string id) => _externalCurrentIdText.Text = id;

    public void ShowUserName(string name) => _userNameText.Text = name;

    /// <summary>
    /// The row with the expand button stays outside _panel, so collapsing the panel does not take
    /// the button away with it. The three gold labels are created without text and get it from the
    /// first ShowIds.
    /// </summary>
    protected override Element Compose() =>
        Overlay(
            Column(
                    Row(_changeActive = IconButton(Glyphs.Gear).Named("DebugMenuButton"))
                        .Configured(row => _changeStateButton = row.Object.Add(new CanvasGroup())),
                    _panel = Raised(
                        Panel(
                            Caption("Debug.Header"),
                            Caption("Debug.Ids.Platform"),
                            _externalCurrentIdText = Text().Tinted(Tints.Gold).Wrapping(),
                            _externalIdInputField = TextField("Debug.Ids.NewPlatform"),
                            Caption("Debug.Ids.Public"),
                            _publicIdText = Text().Tinted(Tints.Gold).Wrapping(),
                            Caption("Debug.Ids.Nickname"),
                            _userNameText = Text().Tinted(Tints.Gold).Wrapping(),
                            _userNameInputField = TextField("Debug.Ids.NewNickname")
                        )
                    )
                )
                .Gap(Gaps.Small)
                .Wide(Sizes.Sidebar)
                .At(Anchor.TopLeft, Gaps.Large, Gaps.Large)
        );
}
