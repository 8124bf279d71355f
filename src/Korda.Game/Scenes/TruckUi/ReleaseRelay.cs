using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>Calls its action when the pointer lets go of the control it sits on (the start slider's release).</summary>
public sealed class ReleaseRelay : Behaviour, IPointerUpHandler
{
    public Action? released;

    public void OnPointerUp(PointerEventData e) => released?.Invoke();
}
