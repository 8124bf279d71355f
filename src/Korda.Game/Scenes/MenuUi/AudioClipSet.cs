using Korda.Platform.Audio;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>The menu's made sounds, handed to the builders.</summary>
public sealed record AudioClipSet(AudioClip Click, AudioClip CloseBook, AudioClip Create);
