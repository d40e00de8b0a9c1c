/*
 * Runs the debug menu's controller and view in a headless project and checks what the menu shows
 * and stores. The constructor binds two spied login managers, told apart by their provider
 * identifier, and steps the host so the view is ready before a test begins. The tests then press
 * the menu's toggle, read its label texts or type a nickname, and compare the outcome with the
 * spies' canned answers and recorded calls.
 */
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Engine.Ui.Pointers;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Tests.Debug.Menu;

public sealed class MenuDebugTests : HeadlessTest
{
    /// <summary>
    /// Served as the device manager's id, so a label containing it would mean the raw id leaked;
    /// only its PublicIdOf form may appear.
    /// </summary>
    const string Secret = "the-password-of-the-game-server";

    readonly Spy<ILoginManager> _platform = new();
    readonly Spy<ILoginManager> _device = new();
    readonly MockLoginDataHolderService _holder = new();
    readonly Container _project;

    public MenuDebugTests()
    {
        _platform.Answers["GetId"] = "platform-7";
        _platform.Answers["UserName"] = "Signed-in name";
        _platform.Answers["ExternalAuthProvider"] = EExternalAuthProvider.Platform;
        _device.Answers["GetId"] = Secret;
        _project = Host.StartProject(c =>
        {
            c.Instance(_holder);
            c.Instance(_platform.Object).Identified(EExternalAuthProvider.Platform);
            c.Instance(_device.Object).Identified(EExternalAuthProvider.EventAnalytics);
            c.BindUiView<MenuDebugController, MenuDebugView>(Canvas.Create("Canvas", 0).Transform);
        });
        Host.Step(2);
    }

    MenuDebugView Menu => _project.Resolve<MenuDebugView>();

    string[] Texts() =>
        Host.Run(() => Menu.Object.GetAllInChildren<Label>().Select(label => label.Text).ToArray());

    void Expand()
    {
        // The panel starts inactive, so the tests press the toggle first; the step lets the menu
        // react before labels are read.
        Host.Run(() => ((IPressable)Menu.ChangeActive).Press());
        Host.Step();
    }

    [Fact]
    public void Expanded_it_shows_the_platform_id_the_public_id_and_the_nickname_but_never_the_password()
    {
        Assert.False(Host.Run(() => Menu.Panel.IsActiveSelf));
        Expand();

        var texts = Texts();
        Assert.Contains("platform-7", texts);
        Assert.Contains(Device.PublicIdOf(Secret), texts);
        Assert.Contains("Signed-in name", texts);
        Assert.DoesNotContain(texts, text => text.Contains(Secret));
    }

    [Fact]
    public void A_typed_nickname_is_kept_for_an_interactive_sign_in_whose_name_is_then_shown()
    {
        Expand();
        _platform.Answers["UserName"] = "Name after sign-in";
        Host.Run(() =>
        {
            Menu.UserNameInputField.Text = "Typed name";
            Menu.UserNameInputField.Focus();
        });
        // Releasing focus ends the edit. It runs after the text is set and focused, and the
        // nickname is checked only after a further step.
        Host.Run(() => Keyboard.Current.Release(Keyboard.Current.Focus!));
        Host.Step();

        Assert.Equal("Typed name", _holder.UserName);
        // The spy records calls as text, and the first argument prints as nothing here.
        Assert.Contains($"Login(, {LoginType.NotSilent})", _platform.Calls);
        Assert.Contains("Name after sign-in", Texts());
    }
}
