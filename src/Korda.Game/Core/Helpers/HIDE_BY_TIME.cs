using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Core.Helpers;

/// <summary>
/// A caption that fades in over about two seconds, holds, fades out and hides, on its first showing only: shown
/// again later it starts transparent and hides almost at once.
/// </summary>
public sealed class HIDE_BY_TIME : Behaviour
{
    public bool stage;
    public float timer;

    protected override void OnEnable() => Alpha(0f);

    protected override void Update()
    {
        if (!stage && timer < 1f)
        {
            timer += 0.5f * Time.deltaTime;
            Alpha(timer);
            if (timer > 0.9f)
            {
                stage = true;
                timer = 2f;
            }
        }
        if (stage && timer > 0f)
        {
            timer -= 0.5f * Time.deltaTime;
            Alpha(timer);
            if (timer < 0.1f) gameObject.SetActive(false);
        }
    }

    void Alpha(float a)
    {
        if (GetComponent<Text>() is { } t) t.color = new Color(1f, 1f, 1f, a);
    }
}
