using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Pause;

public sealed partial class PauseView : UiView
{
    readonly Dictionary<string, UISimpleButton> _socialButtons = [];

    sealed record Parts(UISimpleButton Close, PreferenceParts Preferences, RoomParts Room);

    sealed record PreferenceParts(
        Slider Volume1,
        Slider Volume2,
        Slider Sensivity,
        UISimpleButton LanguageBack,
        UISimpleButton LanguageFwd,
        UISimpleButton Fps30,
        UISimpleButton Fps60,
        Element Vibration,
        UISimpleButton VibrationOn,
        UISimpleButton VibrationOff
    );

    sealed record RoomParts(
        Element InviteGroup,
        Label InviteCode,
        UISimpleButton CopyInviteButton,
        Label UserId,
        UISimpleButton Copy,
        UISimpleButton RateUsButton,
        UISimpleButton LobbyButton,
        UISimpleButton MainMenuButton,
        UISimpleButton QuitButton
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    Action<float>? _onSensivity;

    public float SensivityMin
    {
        get => Part.Preferences.Sensivity.Min;
        set
        {
            Part.Preferences.Sensivity.Min = value;
            _onSensivity?.Invoke(Part.Preferences.Sensivity.Value);
        }
    }

    public float SensivityMax
    {
        get => Part.Preferences.Sensivity.Max;
        set
        {
            Part.Preferences.Sensivity.Max = value;
            _onSensivity?.Invoke(Part.Preferences.Sensivity.Value);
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
        Part.Preferences.Volume1.Changed += soundVolume;
        Part.Preferences.Volume2.Changed += musicVolume;
        Part.Preferences.Sensivity.Changed += _onSensivity = sensitivity;
        Part.Preferences.LanguageFwd.Listen(() => language(1));
        Part.Preferences.LanguageBack.Listen(() => language(-1));
        Part.Preferences.VibrationOn.Listen(vibrate);
        Part.Preferences.VibrationOff.Listen(vibrate);
        Part.Preferences.Fps30.Listen(fps);
        Part.Preferences.Fps60.Listen(fps);
        foreach (var (id, button) in _socialButtons)
        {
            button.Listen(() => social(id));
            button.Object.SetActive(true);
        }
        Part.Room.RateUsButton.Listen(rateUs);
        Part.Room.Copy.Listen(copy);
        Part.Room.MainMenuButton.Listen(mainMenu);
        SetLobbyButtonActive(true);
        TurnOffInvitationCode();
    }

    public void ListenLobby(Action onLobby) => Part.Room.LobbyButton.Listen(onLobby);

    public void ListenInvitationCode(Action onCopy, string code)
    {
        Part.Room.InviteGroup.SetActive(true);
        Part.Room.CopyInviteButton.Listen(onCopy);
        Part.Room.InviteCode.Text = code;
    }

    public void TurnOffInvitationCode() => Part.Room.InviteGroup.SetActive(false);

    public void SetLobbyButtonActive(bool active) => Part.Room.LobbyButton.Object.SetActive(active);

    public void SetId(string id) => Part.Room.UserId.Text = id;

    public void SetVolume(float sound, float music) =>
        (Part.Preferences.Volume1.Value, Part.Preferences.Volume2.Value) = (sound, music);

    public void SetSensivity(float value) => Part.Preferences.Sensivity.Value = value;

    public void SetVibration(bool on) =>
        ShowEither(on, Part.Preferences.VibrationOn, Part.Preferences.VibrationOff);

    /// <summary>Only a device that can shake has the setting.</summary>
    public void ShowVibration(bool canVibrate) => Part.Preferences.Vibration.SetActive(canVibrate);

    public void ListenQuit(Action onQuit) => Part.Room.QuitButton.Listen(onQuit);

    /// <summary>Each of the two buttons is named for the rate it switches to, and shows the rate in force.</summary>
    public void SetFps(bool on) => ShowEither(on, Part.Preferences.Fps30, Part.Preferences.Fps60);

    public void SetVisibleVkontakteButton(bool visible) =>
        ShowEither(visible, _socialButtons["Vk"], _socialButtons["Facebook"]);

    public void HideDeadLinks(Predicate<string> hasAddress, bool hasStorePage)
    {
        foreach (var (id, button) in _socialButtons)
            if (!hasAddress(id))
                button.Object.SetActive(false);
        Part.Room.RateUsButton.Object.SetActive(hasStorePage);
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
