using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// Draws the picture of the camera beside it on every <see cref="everyNthFrame"/>th frame only; between them
/// the texture keeps its last picture (<see cref="Camera.keepPicture"/>). A rear-view mirror at half the frame
/// rate looks the same and costs half.
/// </summary>
public sealed class PictureRate : Behaviour
{
    public int everyNthFrame = 2;
    Camera? cam;

    protected override void LateUpdate()
    {
        cam ??= GetComponent<Camera>();
        if (cam != null) cam.keepPicture = everyNthFrame > 1 && Time.frameCount % everyNthFrame != 0;
    }

    protected override void OnDisable()
    {
        if (cam != null) cam.keepPicture = false;
    }
}
