using System.Collections;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// Loads a scene behind a loading screen: <see cref="LOAD"/> shows the screen (its tip of the day is drawn as
/// it shows), fills the progress bar over at least <see cref="minimumSeconds"/> of real time so the screen is
/// seen, and asks for the scene on the frame after the bar is full; the new scene replaces this one at the end
/// of that frame. A second press while loading does nothing. Build one with <see cref="LoadingScreen.Build"/>.
/// </summary>
public sealed class SceneLoader : Behaviour
{
    public string sceneName = "";
    public GameObject? screen;
    public Image? progressBar;
    public Text? progressText;
    public float minimumSeconds = 0.6f;

    public bool loading { get; private set; }
    /// <summary>The bar's fill, 0 to 1.</summary>
    public float progress { get; private set; }

    /// <summary>Shows the loading screen and loads <see cref="sceneName"/>.</summary>
    public void LOAD() => Load(sceneName);

    /// <summary>Shows the loading screen and loads the named scene.</summary>
    public void Load(string scene)
    {
        if (loading || string.IsNullOrEmpty(scene)) return;
        if (!SceneManager.IsRegistered(scene))
        {
            EngineLog.Info($"loader: no scene named '{scene}'");
            return;
        }
        loading = true;
        sceneName = scene;
        SetProgress(0f);
        screen?.SetActive(true);
        StartRoutine(Run(scene));
    }

    IEnumerator Run(string scene)
    {
        float start = Time.unscaledTime;
        yield return null;
        while (Time.unscaledTime - start < minimumSeconds)
        {
            SetProgress(MathF.Min(0.95f, (Time.unscaledTime - start) / minimumSeconds));
            yield return null;
        }
        // the full bar is drawn once before the new scene is built
        SetProgress(1f);
        yield return null;
        SceneManager.LoadScene(scene);
    }

    void SetProgress(float p)
    {
        progress = p;
        if (progressBar != null) progressBar.fillAmount = p;
        if (progressText != null) progressText.text = ((int)MathF.Round(p * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + " %";
    }
}
