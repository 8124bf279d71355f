namespace Korda.Game.RoadLife;

/// <summary>A herd by the road: checked every 400th frame, shown within 250 m; with animals off it goes unless it stands at a parking.</summary>
public sealed class ANIMAL_CONTROL4 : AnimalHolder
{
    public bool PARKING;

    protected override int CheckEvery => 400;
    protected override float Reach => 250f;

    protected override void OnEnable()
    {
        if (AnimalsOff && !PARKING) Destroy(gameObject);
    }
}
