/*
 * Builds the game over screen, along with two things that are not seen in it: the audio source for
 * the music and the canvas group that HideWindow fades.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Services.Audio;

namespace Tessmoor.Game.Ui.Menus.Over;

public sealed partial class GameOverView
{
    protected override Element Compose()
    {
        // Has no clip yet; PlayMusic sets one before it plays.
        _audio = new AudioSource { Mixer = VovuAudioMixer.Current.Music, Volume = 0.5f };
        var screen = Overlay(
            Backdrop(),
            Raised(
                    Panel(
                        _title = Banner("GameOver.Title"),
                        _heading = Heading("GameOver.Reason.Zombie"),
                        Divider().AlignSelf(Alignment.Centre),
                        _lived = Caption("GameOver.Lived").Aligned(Anchor.Centre),
                        _gameTime = Subheading().Aligned(Anchor.Centre),
                        _leftBehind = Paragraph("GameOver.LeftBehind").Aligned(Anchor.Centre),
                        _freeButton = MainButton("GameOver.Respawn", Glyphs.Play).Large()
                    )
                )
                .Wide(Sizes.Popup)
                .At(Anchor.Centre)
                .With(new PopIn { From = 0.95f })
        );
        // Taken from the outermost object, so that one alpha fades the backdrop and the panel
        // together.
        _group = screen.Object.GetOrAdd<CanvasGroup>();
        screen.Object.Add(_audio);
        return screen;
    }
}
