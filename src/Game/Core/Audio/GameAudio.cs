namespace Corvale.Game.Core;

/// <summary>The short way to the game's sound player. Without one, nothing is heard.</summary>
public static class GameAudio
{
    public static void Play(string? id, CorvaleAudioTypes group = CorvaleAudioTypes.SFX) =>
        AudioManager<CorvaleAudioTypes>.Instance?.PlayAudio(id, group);

    public static void Stop(string? id, CorvaleAudioTypes group = CorvaleAudioTypes.SFX) =>
        AudioManager<CorvaleAudioTypes>.Instance?.StopAudio(id, group);
}
