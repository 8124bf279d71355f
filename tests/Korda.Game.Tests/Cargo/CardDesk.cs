using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Scenes.Templates;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Cargo;

/// <summary>
/// A board of offer cards without a base around it: the test sets where the truck stands, the map, the language
/// and the driving level, then deals cards of one category. Each card fills itself at once.
/// </summary>
sealed class CardDesk : IDisposable
{
    readonly GameHost host;
    public GameObject Board { get; }

    public CardDesk(int basePlace = 3, bool snow = false, string language = "ENGLISH", int level = 20, int seed = 19)
    {
        host = new GameHost(seed);
        Board = new GameObject("CARGO_LIST");
        BASE_SERVICE.CURRENT_PLACE = basePlace;
        MAP_CHANGER.CURRENT_MAP_SNOW = snow;
        GAME.LANGUAGE = language;
        GAME.PLAYER_LEVEL = level;
    }

    public OfferCard Deal(int category)
    {
        var card = OfferCardTemplate.Build(category, Board.transform);
        card.Fill();
        return card;
    }

    /// <summary>Deals cards until <paramref name="count"/> of them match, clearing the board as it goes; fails after <paramref name="max"/> cards.</summary>
    public List<OfferCard> DealUntil(int category, Func<OfferCard, bool> match, int count = 1, int max = 20000)
    {
        var found = new List<OfferCard>();
        for (int i = 0; i < max && found.Count < count; i++)
        {
            var card = Deal(category);
            if (match(card)) found.Add(card);
            else EngineObject.Destroy(card.gameObject);
            if (i % 200 == 199) EndFrame();
        }
        Assert.True(found.Count == count, $"only {found.Count} of {count} cards of category {category} matched in {max}");
        return found;
    }

    /// <summary>Deals <paramref name="n"/> cards and takes them off the board again, each passed to <paramref name="look"/> first.</summary>
    public void DealMany(int category, int n, Action<OfferCard> look)
    {
        for (int i = 0; i < n; i++)
        {
            var card = Deal(category);
            look(card);
            EngineObject.Destroy(card.gameObject);
            if (i % 200 == 199) EndFrame();
        }
        EndFrame();
    }

    /// <summary>
    /// Deals <paramref name="n"/> cards that hold only the offer and the mass text (no picture, icons or cover),
    /// for looking at many offers quickly; each is taken off the board after <paramref name="look"/>.
    /// </summary>
    public void Sample(int category, int n, Action<OfferCard> look)
    {
        var type = OfferCardTemplate.CardType(category);
        for (int i = 0; i < n; i++)
        {
            var go = new GameObject("ITEM");
            go.transform.SetParent(Board.transform);
            var card = (OfferCard)go.AddComponent(type);
            card.CARGO_MASSA = go.AddComponent<Text>();
            card.Fill();
            look(card);
            EngineObject.Destroy(go);
            if (i % 500 == 499) EndFrame();
        }
        EndFrame();
    }

    public void EndFrame() => host.RunFrames(1);

    public static string Shown(Text? text) => text?.text ?? "";

    public void Dispose() => host.Dispose();
}
