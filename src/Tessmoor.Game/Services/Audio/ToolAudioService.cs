/*
 * Picks a random clip name from those a tool lists for a state, loads that clip from the common
 * resources and starts it on the AudioPlayer.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Services.Resources;
using Tessmoor.Game.Toolkit.Helpers.Randomness;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Services.Audio;

public interface IToolAudioService
{
    /// <summary>Plays one of the sounds that the tool has for this state, if it has any.</summary>
    void PlayAudio(string? toolName, EToolsAudioState state);
}

public sealed class ToolAudioService(IRandomProvider random, ArmsData arms, AudioPlayer player)
    : IToolAudioService
{
    public void PlayAudio(string? toolName, EToolsAudioState state)
    {
        if ((player.ClipName == toolName && player.IsPlay) || !arms.TryGet(toolName, out var tool))
            return;
        // The pattern demands at least one name, so a state with no entry or an empty list plays
        // nothing, and Range never draws from zero names.
        if (tool.Clips.Find(audio => audio.AudioState == state)?.Clips is [_, ..] names)
            player.Play(
                ResourceManager.GetAsset<AudioClip>(
                    ResourceFolders.Common,
                    names[random.Range(0, names.Count)]
                )
            );
    }
}
