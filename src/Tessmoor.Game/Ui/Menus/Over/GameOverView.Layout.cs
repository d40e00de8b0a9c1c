/*
 * Builds the screen shown after a death, a backdrop with a raised panel, and hands its controls to
 * the rest of the view through _parts. Some texts set here only hold until the controller replaces
 * them: the heading keeps its first reason, and the time stays blank, until the reply about the
 * death arrives.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Services.Audio;

namespace Tessmoor.Game.Ui.Menus.Over;

public sealed partial class GameOverView
{
    protected override Element Compose()
    {
        Label heading;
        Label gameTime;
        Label lived;
        Label title;
        Label leftBehind;
        AudioSource audio;
        UISimpleButton freeButton;
        CanvasGroup group;
        // Has no clip yet; PlayMusic gives it one before playing.
        audio = new AudioSource { Mixer = VovuAudioMixer.Current.Music, Volume = 0.5f };
        var screen = Overlay(
            Backdrop(),
            Raised(
                    Panel(
                        title = Banner("GameOver.Title"),
                        heading = Heading("GameOver.Reason.Zombie"),
                        Divider().AlignSelf(Alignment.Centre),
                        lived = Caption("GameOver.Lived").Aligned(Anchor.Centre),
                        gameTime = Subheading().Aligned(Anchor.Centre),
                        leftBehind = Paragraph("GameOver.LeftBehind").Aligned(Anchor.Centre),
                        freeButton = MainButton("GameOver.Respawn", Glyphs.Play).Large()
                    )
                )
                .Wide(Sizes.Popup)
                .At(Anchor.Centre)
                .With(new PopIn { From = 0.95f })
        );
        // Sits on the root, so that the fade in HideWindow takes the backdrop and the panel
        // together.
        group = screen.Object.GetOrAdd<CanvasGroup>();
        screen.Object.Add(audio);
        var root = screen;
        // The first five are all labels, so two swapped here would still compile and put texts in
        // the wrong places.
        _parts = new(heading, gameTime, lived, title, leftBehind, audio, freeButton, group);
        return root;
    }
}
