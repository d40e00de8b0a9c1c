/*
 * Runs the feedback form from opening to upload. The helpers open the window, click buttons by
 * object name and write into the text field, each followed by a step so that the form can react.
 * The listener keeps the requests it receives, and the tests read the sent form from there. An
 * address has to be provided before sending; without one the form logs a message and sends
 * nothing.
 */
using System.Net;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Services.Feedback;
using Tessmoor.Game.Ui.Shop.Feedback;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Tests.Ui.Shop;

/// <summary>The feedback form as a player fills it, sent to a listener on this machine.</summary>
public sealed class FeedbackTests : HeadlessTest
{
    readonly LoopbackHttpServer _listener = new(_ => new Reply());
    readonly Container _scene;

    public FeedbackTests() =>
        _scene = Host.StartScene(c =>
        {
            c.BindWindowsController<WindowsController>(EWindowLayer.Local);
            c.BindUiSignals(EWindowLayer.Local);
            c.Single<FeedbackSender>();
            c.BindWindow<SendMailWindow>();
            c.BindUiView<SendMailController, SendMailView>(Canvas.Create("Local", 0).Transform);
        });

    public override void Dispose()
    {
        // The host goes first, so the listener is still there for as long as the game runs.
        base.Dispose();
        _listener.Dispose();
    }

    SendMailView View => _scene.Resolve<SendMailView>();

    void Open()
    {
        Host.Run(() => _scene.Signals.OpenWindow<SendMailWindow>());
        Host.Step();
    }

    /// <summary>
    /// Single throws when no button, or more than one, has this name, so a renamed button fails
    /// here and not in a later assertion.
    /// </summary>
    void Press(string name)
    {
        Host.Run(() =>
            View
                .Object.GetAllInChildren<UISimpleButton>()
                .Single(button => button.Object.Name == name)
                .Click()
        );
        Host.Step();
    }

    void Write(string text)
    {
        Host.Run(() => View.Object.GetInChildren<TextField>()!.Text = text);
        Host.Step();
    }

    bool[] Ticks() => Host.Run(() => Enumerable.Range(0, 5).Select(View.IsTicked).ToArray());

    [Fact]
    public void A_sent_form_carries_the_ticks_the_text_and_the_public_id_but_never_the_secret_one()
    {
        // This points the sender at the listener; the test without an address leaves this step
        // out.
        Host.Runtime.Provide(new Addresses { Feedback = _listener.Url });
        Open();
        Press("SendMail.Graphics");
        Press("SendMail.Interface");
        // The ampersand would split the body in the wrong place if the form did not encode it.
        Write("Sharks & bites");
        Press("SendMail.Send");

        Host.AwaitOutside("the form arrives", () => _listener.Requests.Count == 1);
        var form = _listener.Requests[0];
        // The body is split first and decoded afterwards, so an encoded separator inside a value
        // does no harm. A field sent twice would make ToDictionary throw.
        var fields = form
            .Body.Split('&')
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => WebUtility.UrlDecode(pair[1]));
        Assert.Equal(("POST", "/tessmoor/feedback"), (form.Method, form.Target));
        Assert.Equal(
            [
                "graphics",
                "gameplay",
                "errors",
                "interface",
                "other",
                "platform",
                "app_version",
                "device_model",
                "device_uuid",
            ],
            fields.Keys
        );
        Assert.Equal(
            ("1", "0", "0", "1", "Sharks & bites"),
            (fields["graphics"], fields["gameplay"], fields["errors"], fields["interface"], fields["other"])
        );
        var device = Host.Run(() => (Device.Current.PublicId, Device.Current.SecretId));
        Assert.Equal(device.PublicId, fields["device_uuid"]);
        Assert.DoesNotContain(device.SecretId, form.Body);
        // The arrival of the request does not mean the client has read the reply, so the end of
        // the upload is awaited separately.
        Host.AwaitOutside(
            "the upload is logged",
            () => Host.Log.Any(entry => entry.Message.Contains("Form upload complete!"))
        );
    }

    [Fact]
    public void Without_an_address_nothing_is_sent_and_the_ticks_stay_for_the_next_opening()
    {
        Open();
        Write("Too dark");
        // Text alone ticks the fifth box, and emptying the field clears it again.
        Assert.Equal([false, false, false, false, true], Ticks());
        Write("");
        Press("SendMail.Errors");
        Press("SendMail.Send");

        // The form is opened again after sending, and the Errors tick must have survived.
        Open();

        Assert.Equal([false, false, true, false, false], Ticks());
        Assert.Contains(Host.Log, entry => entry.Message.Contains("No feedback address is set"));
        Assert.Empty(_listener.Requests);
    }
}
