/*
 * Places a truck inside a help point's zone and checks the prompt, the page of needs and the
 * reward. HelpScene builds the canvas, the window and the zone, then writes the region's counters
 * and runs a few frames so that the prompt can appear. Tests open the page with STOP_ENGINE and
 * close it with QUIT_, reading the labels through Need and Shown. The static V_HELP remembers the
 * visit and holds the prompt back until it is 0 again.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Scenes;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Services;

/// <summary>A snow-map help point: the prompt's conditions, the page of needs with its capped counts, and the reward once.</summary>
public class HelpPointTests
{
    /// <summary>
    /// The zone stands at the default position with a radius of 6, so the truck is in it from the
    /// start. Its ID selects the REGION_ keys: region 3 uses REGION_3 for the helped flag and
    /// REGION_3_1 to REGION_3_8 for the counters.
    /// </summary>
    sealed class HelpScene : IDisposable
    {
        public TruckScene S { get; }
        public HELP_POINT Zone { get; private set; } = null!;
        public ServiceWindow Side => ServiceWindow.Of(ServiceMembers.Help)!;

        public HelpScene(int region, params (string key, int value)[] keys)
        {
            S = new TruckScene(extra: ctx =>
            {
                var canvas = UiFactory.Canvas("Canvas");
                ctx.Keep(UiFactory.Element("EVENTS", canvas.transform).gameObject);
                HelpWindowUi.Build(ctx);
                var go = new GameObject("HELP_POINT_" + region);
                var c = go.AddComponent<SphereCollider>();
                c.isTrigger = true;
                c.radius = 6f;
                Zone = go.AddComponent<HELP_POINT>();
                Zone.ID = region;
                Zone.player = ctx.Require(Korda.Game.Scenes.Templates.KordaTruck.NAME);
                ServiceScene.Markers(Zone);
            });
            GAME.LANGUAGE = "ENGLISH";
            GAME.PLAYER_MONEY = 1000;
            // Written after the scene is built but before its first frames here, so the tests see
            // the counters in place when the page opens.
            foreach (var (key, value) in keys) Write(key, value);
            S.Frames(3);
        }

        public bool Prompt => Side.UI_STOP_ENGINE!.activeInHierarchy;
        /// <summary>
        /// Columns count from 1 as the keys do, while the labels count from 0: column 2, stored in
        /// REGION_0_2, is shown by NEED_CAT1.
        /// </summary>
        public string Need(int column) => Side.Part<Text>("NEED_CAT" + (column - 1))!.text;
        public bool Shown(string page) => Side.Part(page)!.activeInHierarchy;
        public void Dispose() => S.Dispose();
    }

    /// <summary>
    /// Public because the public test method below takes it as a parameter; C# rejects a parameter
    /// type less accessible than its method.
    /// </summary>
    public enum Block { None, Passenger, Chase, Rolling }

    [Theory]
    [InlineData(Block.None, true)]
    [InlineData(Block.Passenger, false)]
    [InlineData(Block.Chase, false)]
    [InlineData(Block.Rolling, false)]
    public void The_prompt_waits_for_a_standing_truck_with_no_passenger_and_no_chase(Block block, bool prompt)
    {
        using var s = new HelpScene(0);
        if (block == Block.Passenger) PASSENGER_SERVICE.PASSENGER_PICKUP = true;
        if (block == Block.Chase) DPS_PATRUL.CHASE = true;
        // The rolling case passes an action that sets the speed again as the frames run; a single
        // push could fade before the prompt is checked.
        s.S.Frames(3, block == Block.Rolling ? () => s.S.Roll(5f) : null);
        Assert.Equal(prompt, s.Prompt);
        // Only the chase turns the marker red. A passenger or a moving truck hides the prompt and
        // leaves the marker green.
        Assert.Equal(block == Block.Chase ? ServiceMembers.Red : ServiceMembers.Green, s.Zone.SPR1!.material!.color);
    }

    /// <summary>
    /// Region 0 needs 4 in column 2, so the stored 6 is shown as 4 / 4 and is also written back as
    /// 4. Column 3 has 1 of 2, which keeps the page on the needs, with the money and the region's
    /// flag unchanged.
    /// </summary>
    [Fact]
    public void The_page_caps_counts_at_the_needs_shows_dashes_where_none_and_pays_nothing_while_needs_remain()
    {
        using var s = new HelpScene(0, ("REGION_0_2", 6), ("REGION_0_3", 1));
        Prefs.SetInt("REGION_0_1", 9); // a column without a need, whatever an old store holds
        Assert.True(s.Prompt);
        s.Side.STOP_ENGINE();
        Assert.Equal("Help for the region ( Seaside village )", s.Side.Part<Text>("HELP_NAZVANIE_REGION")!.text);
        Assert.Equal(["-", "4 / 4", "1 / 2", "0 / 3", "-", "-", "0 / 2", "0 / 1"], Enumerable.Range(1, 8).Select(s.Need));
        Assert.Equal(4, ReadInt("REGION_0_2"));
        Assert.True(s.Shown("HELP_UI_NEED"));
        Assert.False(s.Shown("HELP_UI_FINISH") || s.Shown("HELP_UI_NORMAL"));
        Assert.Equal(1000, GAME.PLAYER_MONEY);
        Assert.Equal(0, ReadInt("REGION_0"));

        s.Side.QUIT_();
        Assert.False(s.Shown("HELP_UI"));
        Assert.True(GAME.SAVE_GAME);
        s.S.Frames(5);
        Assert.False(s.Prompt); // not again until the truck leaves the zone
        Assert.Equal(1, HELP_POINT.V_HELP);
    }

    /// <summary>
    /// A count of 2 in all eight columns is enough for region 3. The reward is 25000, taking 1000
    /// to 26000, and a second visit shows the normal page and pays nothing.
    /// </summary>
    [Fact]
    public void Every_need_met_helps_the_region_once_and_the_reward_is_stored_with_it()
    {
        var counters = Enumerable.Range(1, 8).Select(b => ($"REGION_3_{b}", 2)).ToArray();
        using var s = new HelpScene(3, counters);
        s.Side.STOP_ENGINE();
        Assert.True(s.Shown("HELP_UI_FINISH"));
        Assert.False(s.Shown("HELP_UI_NEED") || s.Shown("HELP_UI_NORMAL"));
        Assert.Equal(26000, GAME.PLAYER_MONEY);
        Assert.False(Prefs.IsDirty); // the flag and the money reached the disk together, before any save request
        Assert.Equal((1, 26000), (ReadInt("REGION_3"), ReadInt("PLAYER_MONEY")));
        s.Side.QUIT_();
        Assert.False(s.Shown("HELP_UI_FINISH"));

        // Without this reset the point would still count the truck as having been served and give
        // no new prompt.
        HELP_POINT.V_HELP = 0; // as if the truck had left and come back
        s.S.Frames(3);
        s.Side.STOP_ENGINE();
        Assert.True(s.Shown("HELP_UI_NORMAL"));
        Assert.False(s.Shown("HELP_UI_FINISH") || s.Shown("HELP_UI_NEED"));
        Assert.Equal(26000, GAME.PLAYER_MONEY);
    }
}
