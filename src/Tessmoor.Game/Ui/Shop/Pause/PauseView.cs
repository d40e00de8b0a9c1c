using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Pause;

public sealed partial class PauseView : UiView
{
    readonly Dictionary<string, UISimpleButton> _socialButtons = [];

    sealed record Parts(UISimpleButton Close);

    Parts? _parts;
    Parts Part => Built(_parts);
    Slider _volume1 = null!;
    Slider _volume2 = null!;
    Slider _sensivity = null!;
    UISimpleButton _languageFwd = null!;
    UISimpleButton _languageBack = null!;
    UISimpleButton _vibrationOn = null!;
    UISimpleButton _vibrationOff = null!;
    UISimpleButton _fps30 = null!;
    UISimpleButton _fps60 = null!;
    UISimpleButton _mainMenuButton = null!;
    UISimpleButton _quitButton = null!;
    Element _vibration = null!;
    UISimpleButton _lobbyButton = null!;
    Element _inviteGroup = null!;
    UISimpleButton _copyInviteButton = null!;
    Label _inviteCode = null!;
    UISimpleButton _rateUsButton = null!;
    Label _userId = null!;
    UISimpleButton _copy = null!;
    Action<float>? _onSensivity;

    public float SensivityMin
    {
        get => _sensivity.Min;
        set
        {
            _sensivity.Min = value;
            _onSensivity?.Invoke(_sensivity.Value);
        }
    }

    public float SensivityMax
    {
        get => _sensivity.Max;
        set
        {
            _sensivity.Max = value;
            _onSensivity?.Invoke(_sensivity.Value);
        }
    }

    /// <param name="language">Given 1 for the next and -1 for the one before.</param>
    public void Listen(
        Action close,
        Action<float> soundVolume,
        Action<float> musicVolume,
        Action<float> sensitivity,
        Action<int> language,
        Action vibrate,
        Action fps,
        Action<string> social,
        Action rateUs,
        Action copy,
        Action mainMenu
    )
    {
        Part.Close.Listen(close);
        _volume1.Changed += soundVolume;
        _volume2.Changed += musicVolume;
        _sensivity.Changed += _onSensivity = sensitivity;
        _languageFwd.Listen(() => language(1));
        _languageBack.Listen(() => language(-1));
        _vibrationOn.Listen(vibrate);
        _vibrationOff.Listen(vibrate);
        _fps30.Listen(fps);
        _fps60.Listen(fps);
        foreach (var (id, button) in _socialButtons)
        {
            button.Listen(() => social(id));
            button.Object.SetActive(true);
        }
        _rateUsButton.Listen(rateUs);
        _copy.Listen(copy);
        _mainMenuButton.Listen(mainMenu);
        SetLobbyButtonActive(true);
        TurnOffInvitationCode();
    }

    public void ListenLobby(Action onLobby) => _lobbyButton.Listen(onLobby);

    public void ListenInvitationCode(Action onCopy, string code)
    {
        _inviteGroup.SetActive(true);
        _copyInviteButton.Listen(onCopy);
        _inviteCode.Text = code;
    }

    public void TurnOffInvitationCode() => _inviteGroup.SetActive(false);

    public void SetLobbyButtonActive(bool active) => _lobbyButton.Object.SetActive(active);

    public void SetId(string id) => _userId.Text = id;

    public void SetVolume(float sound, float music) => (_volume1.Value, _volume2.Value) = (sound, music);

    public void SetSensivity(float value) => _sensivity.Value = value;

    public void SetVibration(bool on) => ShowEither(on, _vibrationOn, _vibrationOff);

    /// <summary>Only a device that can shake has the setting.</summary>
    public void ShowVibration(bool canVibrate) => _vibration.SetActive(canVibrate);

    public void ListenQuit(Action onQuit) => _quitButton.Listen(onQuit);

    /// <summary>Each of the two buttons is named for the rate it switches to, and shows the rate in force.</summary>
    public void SetFps(bool on) => ShowEither(on, _fps30, _fps60);

    public void SetVisibleVkontakteButton(bool visible) =>
        ShowEither(visible, _socialButtons["Vk"], _socialButtons["Facebook"]);

    public void HideDeadLinks(Predicate<string> hasAddress, bool hasStorePage)
    {
        foreach (var (id, button) in _socialButtons)
            if (!hasAddress(id))
                button.Object.SetActive(false);
        _rateUsButton.Object.SetActive(hasStorePage);
    }

    protected override void OnHide()
    {
        Object.GetAllInChildren<UISimpleButton>(includeInactive: true).ForEach(button => button.Unlisten());
        Object.GetAllInChildren<Slider>(includeInactive: true).ForEach(slider => slider.ClearListeners());
    }

    static void ShowEither(bool showFirst, Component first, Component second)
    {
        first.Object.SetActive(showFirst);
        second.Object.SetActive(!showFirst);
    }
}
