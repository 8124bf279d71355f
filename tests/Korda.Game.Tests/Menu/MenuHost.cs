using Korda.Game.Menu;
using Korda.Game.Services;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Menu;

/// <summary>
/// A headless game for the menu's tests: the store is prepared before the menu scene loads, outside links are
/// caught instead of reaching a browser, log lines are kept, and a gamepad can be pressed.
/// </summary>
public abstract class MenuHost : IDisposable
{
    protected readonly GameHost host = new();
    protected readonly List<string> opened = new();
    protected readonly List<string> log = new();
    /// <summary>The quiet lines, kept for the run log and never shown on the console.</summary>
    protected readonly List<string> detail = new();
    protected readonly PadInput pad;
    /// <summary>What the caught browser answers: false stands for a computer without a browser.</summary>
    protected bool browserWorks = true;

    protected MenuHost()
    {
        OutsideLinks.Launcher = url => { opened.Add(url); return browserWorks; };
        EngineLog.Log = log.Add;
        EngineLog.DetailLog = detail.Add;
        pad = new PadInput(host.Input);
        Input.Source = pad;
    }

    public void Dispose()
    {
        EngineLog.Log = null;
        EngineLog.DetailLog = null;
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A store that has been through a first launch and the guards before (no welcome panel), with the given keys on top.</summary>
    protected static void Played(params (string key, object value)[] keys)
    {
        DefaultProfiles.FirstLaunch(1920, 1080);
        Set(keys);
    }

    protected static void Set(params (string key, object value)[] keys)
    {
        foreach (var (key, value) in keys)
        {
            switch (value)
            {
                case int i: Korda.Game.Core.KeyCatalogue.Write(key, i); break;
                case float f: Korda.Game.Core.KeyCatalogue.Write(key, f); break;
                case string s: Korda.Game.Core.KeyCatalogue.Write(key, s); break;
                default: throw new ArgumentException(key);
            }
        }
        Prefs.Save();
    }

    /// <summary>Loads the menu and runs one frame.</summary>
    protected void StartMenu()
    {
        host.LoadScene("MENU");
        host.RunFrames(1);
    }

    protected MENU_MANAGER M => host.Find("MENU_MANAGER").GetComponent<MENU_MANAGER>()!;

    protected CARRER_MANAGER Career => M.CARRER_MENU!.GetComponent<CARRER_MANAGER>()!;

    protected CARRER_PROFILE Wizard => M.NEW_CARRER_UI!.GetComponent<CARRER_PROFILE>()!;

    protected static bool Active(GameObject? go) => go != null && go.activeInHierarchy;

    /// <summary>The text shown by a label or the caption of a button.</summary>
    protected string TextOf(string objectName)
    {
        var go = host.Find(objectName);
        var t = go.GetComponent<Text>() ?? go.transform.Find("Text")?.gameObject.GetComponent<Text>();
        return t?.text ?? throw new Xunit.Sdk.XunitException($"'{objectName}' shows no text");
    }

    /// <summary>Clicks the named controls in order, one frame after each.</summary>
    protected void Clicks(params string[] names)
    {
        foreach (var n in names)
        {
            host.Click(n);
            host.RunFrames(1);
        }
    }

    /// <summary>Presses a keyboard key for one frame, then lets it go for one.</summary>
    protected void Press(KeyCode key)
    {
        host.Input.Hold(key, 1);
        host.RunFrames(2);
    }

    /// <summary>Presses a gamepad button for one frame, then lets it go for one.</summary>
    protected void Press(GamepadButton button)
    {
        pad.Hold(button);
        host.RunFrames(1);
        pad.Release(button);
        host.RunFrames(1);
    }
}
