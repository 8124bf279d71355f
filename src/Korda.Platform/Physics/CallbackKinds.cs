namespace Korda.Platform.Physics;

/// <summary>Which contact callbacks a behaviour type overrides, so the others cost nothing.</summary>
[Flags]
internal enum CallbackKinds
{
    None = 0,
    TriggerEnter = 1, TriggerStay = 2, TriggerExit = 4,
    CollisionEnter = 8, CollisionStay = 16, CollisionExit = 32,
}
