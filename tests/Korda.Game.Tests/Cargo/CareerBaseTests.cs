/*
 * Plays one order through the full career scene, once per map: saved values place the truck at a
 * base, the scene loads, and the test stops, picks a card and presses pick up. The saved values
 * are the scene's input, so they must be written before LoadScene.
 */
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Cargo;

/// <summary>The loading bases in the real career scene, on each map: stop, choose, pick up.</summary>
public class CareerBaseTests
{
    /// <summary>
    /// Map 1 is the snow map. Its rotation of 449.427 is more than a full turn, equal to 89.427
    /// degrees.
    /// </summary>
    [Theory]
    [InlineData(0, 1428f, 29f, 648f, 180f, 1, "v. Nizhnegorskoye")]
    [InlineData(1, 6605.49f, 40.98f, 2595.69f, 449.427f, 99, "с. Noyabrsk")]
    public void A_truck_parked_at_a_base_takes_an_order_there(int map, float x, float y, float z, float rot, int place, string origin)
    {
        using var host = new GameHost();
        foreach (var (key, value) in new[] { ("ZADANIE_0", 1), ("ZADANIE_1", 1), ("FIRST_GRUZ", 1), ("START_POSITION", 2), ("CURRENT_MAP", map), ("VIEW_DISTANCE", 0) })
            Prefs.SetInt(key, value);
        Prefs.SetString("LANGUAGE", "ENGLISH");
        (float, string)[] pose = [(x, "POS_X"), (y, "POS_Y"), (z, "POS_Z"), (rot, "ROT")];
        foreach (var (v, key) in pose) Prefs.SetFloat(key, v);
        host.LoadScene("CARRER");
        // Waits up to 900 frames for the prompt, which shows that the base has noticed the truck;
        // the place is read only after that.
        host.RunUntil(() => GameObject.Find("UI_STOP_ENGINE") != null, 900, "the stop prompt");
        Assert.Equal(place, BASE_SERVICE.CURRENT_PLACE);

        host.Click("STOP_ENGINE_BUTTON");
        host.RunFrames(2);
        Assert.True(host.Find("ZAPRKAVKA_UI").activeInHierarchy);
        var cards = GameObject.FindGameObjectsWithTag(OfferCard.Tag).Select(go => go.GetComponent<OfferCard>()!).Where(c => !c.Removed).ToList();
        // offers of the map the truck is on, with their distances from this base
        Assert.All(cards, c => Assert.NotNull(CargoPlaces.FindDestination(c.DestinationText, snow: map == 1)));
        // A distance of zero would mean an offer leading back to this base or one without a known
        // distance.
        Assert.All(cards, c => Assert.True(c.KM > 0, $"{c.DestinationText} at {c.KM} km"));
        var card = cards[0];
        card.SELECT_();
        host.RunFrames(1);
        host.Click("PICKUP_BUTTON");
        host.RunFrames(2);
        Assert.Equal(origin, CARGO_MODE.GRUZ_OTKUDA);
        Assert.Equal(1, GAME.CARGO_MODE);
        Assert.Equal(1, Prefs.GetInt("ORDERS"));
    }
}
