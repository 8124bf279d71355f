/*
 * Tests the parts that react to a window being shown: the song title popup, which hides itself
 * after 12 s, and the phone and popup sounds. What counts is the change from hidden to shown, so
 * setting an active object active again must neither restart the clock nor repeat a sound. Sounds
 * are caught by a recording audio device put in place of the usual one.
 */
using System.Numerics;
using Korda.Game.Radio;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Testing;

namespace Korda.Game.Tests.Radio;

public class TitlePopupTests
{
    [Fact]
    public void The_title_popup_stays_12_s_of_game_time_from_its_showing_and_a_second_show_changes_nothing()
    {
        using var host = new GameHost();
        Time.timeScale = 1f;
        var pop = new GameObject("SONGNAME_UI");
        pop.AddComponent<song_name>();
        pop.SetActive(false);
        host.RunFrames(30);

        pop.SetActive(true);
        host.RunFrames(60 * 6);
        pop.SetActive(true); // already up: the clock runs on
        // At 60 frames a second, 360 + 355 = 715 frames is just under 12 s, and the ten that
        // follow make 725, just over. Had the second show restarted the clock, the popup would
        // still be up then.
        host.RunFrames(60 * 6 - 5);
        Assert.True(pop.activeSelf);
        host.RunFrames(10);
        Assert.False(pop.activeSelf);

        // shown again, it runs its full 12 s once more
        pop.SetActive(true);
        // Eleven seconds are longer than anything left over from the first showing, so the clock
        // must have begun afresh.
        host.RunFrames(60 * 11);
        Assert.True(pop.activeSelf);
    }

    /// <summary>
    /// Notes the clip names in playing order and produces no sound. Voice numbers count up from 1,
    /// and no voice is ever reported as playing.
    /// </summary>
    sealed class Recorder : IAudioDevice
    {
        public readonly List<string> Played = new();
        public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime, Vector3? position) { Played.Add(clip.name); return Played.Count; }
        public void Stop(int voice) { }
        public void SetParameters(int voice, float volume, float pitch, bool paused) { }
        public bool IsPlaying(int voice) => false;
        public void Update(Vector3 listenerPosition, float listenerVolume) { }
    }

    [Fact]
    public void The_phone_and_the_popup_sound_at_each_showing_of_their_window()
    {
        using var host = new GameHost();
        var sounds = new Recorder();
        Audio.UseDevice(sounds);
        try
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            cam.AddComponent<Camera>();
            var phone = new GameObject("PHONE_UI");
            // Hidden before the sound component is added, so that adding it is not itself a
            // showing and the list starts empty.
            phone.SetActive(false);
            phone.AddComponent<PHONE_SND>().SND = new AudioClip("ring", new float[10]);
            var popup = new GameObject("POPUP");
            popup.SetActive(false);
            popup.AddComponent<POPUP_SND>()._SND = new AudioClip("chime", new float[10]);
            host.RunFrames(1);

            phone.SetActive(true);
            popup.SetActive(true);
            popup.SetActive(false);
            popup.SetActive(true);
            phone.SetActive(true); // still shown: no new ring
            // One ring for the phone's single showing, and two chimes because the popup was hidden
            // in between.
            Assert.Equal(["ring", "chime", "chime"], sounds.Played);
        }
        finally { Audio.UseDevice(null); }
    }
}
