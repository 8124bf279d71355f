namespace Korda.Platform.Core;

/// <summary>A system stepped once per fixed step after FixedUpdate (the physics world).</summary>
public interface IFixedStepSystem
{
    void Step(float dt);
    void Reset();
}
