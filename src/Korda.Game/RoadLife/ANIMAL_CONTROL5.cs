namespace Korda.Game.RoadLife;

/// <summary>Animals of the wide countryside: checked every 600th frame, shown within 3500 m; with animals off they go.</summary>
public sealed class ANIMAL_CONTROL5 : AnimalHolder
{
    protected override int CheckEvery => 600;
    protected override float Reach => 3500f;

    protected override void OnEnable()
    {
        if (AnimalsOff) Destroy(gameObject);
    }
}
