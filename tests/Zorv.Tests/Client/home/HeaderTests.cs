/*
 * Checks how the hero's record is written onto the home header and kept current: texts, badges,
 * countdowns, frames, counters and sparks. Some tests replace or edit the client's record and call
 * Riempi, others call a single drawing method, and the rest change the server's hero and refresh.
 * Positions are compared in world space with a small tolerance.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Server;

namespace Zorv.Tests;

public sealed class HeaderTests : Journey
{
    /// <summary>
    /// The level lock wins over the waiting time, and 90 seconds are cut to 1 min. A maximum life
    /// of 0 is shown as 1. Experience of 30 out of 20 reads 150% on the sheet but is capped at 100%
    /// in the header. Timers count minutes past the hour, so 4500 seconds are 75:00. A null record
    /// still fills the scene, as Umano.
    /// </summary>
    [Theory]
    [InlineData("""{ "livello": 1, "attesa_arena_sec": 90, "sblocchi": { "arena": 4 } }""", "Vai_Arena", "dal livello 4")]
    [InlineData("""{ "attesa_arena_sec": 90 }""", "Vai_Arena", "arena tra 1 min")]
    [InlineData("""{ "arena_posto": 3 }""", "Vai_Arena", "Arena · 3° posto")]
    [InlineData("""{ "arena_posto": 0 }""", "Vai_Arena", "Arena · entra")]
    [InlineData("""{ "vita": 7, "valori": { "vita_max": 0 } }""", "Val_Vita", "7/1")]
    [InlineData("""{ "esperienza": 30, "esperienza_livello": 20 }""", "Val_Esperienza", "150%")]
    [InlineData("""{ "esperienza": 30, "esperienza_livello": 20 }""", "HudEspTesto", "100%")]
    [InlineData("""{ "valori": { "forza": 37, "forza_tetto": 50 } }""", "Val_Forza", "37 <color=#AFA08C>/ 50</color>")]
    [InlineData("""{ "attesa_sped_sec": 4500 }""", "TimerCapsula_PuntiSpedizione", "75:00")]
    [InlineData("""{ "valori": { "armatura": 1021 } }""", "Val_Armatura", "1.021")]
    [InlineData("null", "TestaClasse", "Umano")]
    public void TheRecordIsWrittenOntoTheScene(string record, string node, string text)
    {
        Game.Main.pg = ZorvJson.Parse(record) as OggettoJson;
        Game.Main.Riempi();
        Assert.Equal(text, Game.Main.Node.FindDeep(node)!.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void ABadgeIsMadeOnceAndThenOnlyHidden()
    {
        var button = Game.Main.nomi["Menu_Chat"];
        Game.Main.Contatore(button.Name, 0);
        Assert.Null(button.Find("Conta"));
        // Zero makes no badge, so 99 creates it. From 100 on it reads 99+, a negative count hides
        // it, and 2 must bring the same node back.
        foreach (var (count, shown) in (ReadOnlySpan<(int, string?)>)[(99, "99"), (100, "99+"), (-1, null), (2, "2")])
        {
            Game.Main.Contatore(button.Name, count);
            var badge = Assert.Single(button.Children, child => child.Name == "Conta");
            var figures = badge.GetInChildren<Label>(includeInactive: true)!;
            Assert.Equal(shown, badge.Active ? figures.Text : null);

            // The figures keep clear of the disc's rim.
            if (badge.Active)
                Assert.InRange(figures.PreferredWidth, 1, .8f * badge.Width);
        }
    }

    [Fact]
    public void ATimerCountsDownAndGoesAway()
    {
        // 3 of 6 seconds remain, so half of the track is filled, and the track is .64 of the
        // chip's width. After 1.1 seconds 1.9 are left, rounded up to 0:02.
        Game.Main.TimerChip(1, "PuntiSegrete", 3, 6);
        var (chip, fill) = (Game.Find("Chip_PuntiSegrete"), Game.Find("TimerRiempi_PuntiSegrete"));
        Assert.Equal(.5f * .64f * chip.Width, fill.Width, .01f);
        Assert.Equal("0:02", Game.Step(1.1f).TextOf("TimerCapsula_PuntiSegrete"));
        Assert.False(Game.Step(2).Has("TimerCapsula_PuntiSegrete"));
    }

    [Theory]
    [InlineData(false, "PuntiSpedizione")]
    [InlineData(true, "PuntiSegrete")]
    public void WhenACountdownEndsItsPointIsShownAtOnce(bool dungeon, string chip)
    {
        var stat = dungeon ? Stat.DungeonPoints : Stat.ExpeditionPoints;
        // Full in ten seconds means one point short now. The wait then passes that moment with the
        // backpack open, without any further refresh by the test.
        Game.Arrange(hero => hero.PointsFullAt[stat] = hero.Kingdom.Now.AddSeconds(10)).Refresh();
        int most = Game.Read(hero => (dungeon ? hero.DungeonPoints : hero.ExpeditionPoints).Max);
        Assert.Equal(($"{most - 1}/{most}", true), (Game.TextOf(chip), Game.Has("TimerCapsula_" + chip)));

        Game.Tap("Nav_Zaino").Wait(10.5f);
        Assert.Equal($"{most}/{most}", Game.TextOf(chip));
        Assert.False(Game.Has("TimerCapsula_" + chip));
    }

    [Fact]
    public void TheHeaderSkinRunsOnceAndItsTextsClearTheLargerRing()
    {
        string[] moved = ["TestaNome", "HudVita", "Livello", "H_Chip_Corone", "H_HudLivelloFondo", "ChatLive", "PuntiSegrete"];
        var before = moved.Select(name => Game.Find(name).WorldRect).ToList();
        // A second call must move nothing; offsets applied twice would shift these nodes.
        Game.Main.HudH();
        Assert.Equal(before, moved.Select(name => Game.Find(name).WorldRect));

        var (ring, mask) = (Game.Find("HudAnello").WorldRect, Game.Find("TestaMaschera").WorldRect);
        Assert.True(Game.Find("TestaNome").WorldRect.X >= ring.XMax + .06f * ring.Width - .01f);
        Assert.True(Game.Find("HudVita").WorldRect.X > ring.XMax);
        // The foot is .8 of the mask's radius below its centre, and the level disc must be centred
        // there.
        var foot = mask.Center - new System.Numerics.Vector2(0, .8f * mask.Width / 2);
        Assert.True((Game.Find("Livello").WorldRect.Center - foot).Length() < .01f);
        var chip = Game.Find("Chip_PuntiSegrete").WorldRect;
        Assert.True(Game.Find("PuntiSegrete").WorldRect.X >= chip.X + .36f * chip.Width - .01f);
    }

    [Fact]
    public void FramesReplaceEachOtherAndTheFaceGetsItsSizeBack()
    {
        var mask = Game.Main.nomi["TestaMaschera"];
        var bare = mask.WorldRect;
        Wear("f03");
        Assert.Single(Game.FindAll("Hud_CorniceSu"));
        Assert.True(mask.WorldRect.Width < bare.Width);
        Assert.False(Game.Has("H_Anello"));

        Wear("");
        Assert.False(Game.Has("Hud_CorniceSu") || Game.Has("Hud_CorniceAlone"));
        Assert.True((bare.Min - mask.WorldRect.Min).Length() < .01f);
        Assert.True(Game.Has("H_Anello"));

        // The second refresh repeats the same frame, so a skin that added its nodes on each pass
        // would leave two of them.
        void Wear(string frame) => Game.Arrange(hero => hero.Frame = frame).Refresh().Refresh();
    }

    [Fact]
    public void ACountThatIsInterruptedEndsInTheRestingColour()
    {
        var crowns = Game.Find("Corone").Get<Label>()!;
        var resting = crowns.Color;
        Game.Main.Scrivi("Corone", "900.000");
        Assert.NotEqual(resting, Game.Wait(.1f).Find("Corone").Graphic!.Color);
        // Interrupts the running count while the label is tinted. The resting colour was read
        // before the first count; a count that took the tint as its start would end in the wrong
        // colour.
        Game.Main.Scrivi("Corone", "4.000");
        Assert.Equal(12, Game.Wait(.55f).FindAll("Moneta").Count);

        Game.Wait(1.5f);
        Assert.Equal(("4.000", resting), (crowns.Text, crowns.Color));
        Assert.False(Game.Has("Moneta"));
    }

    [Theory]
    [InlineData(1, 28)]
    [InlineData(-1, 0)]
    public void OnlyARisingLevelThrowsSparks(int change, int sparks)
    {
        // Only the client's record changes, so Riempi sees a level that differs from the one it
        // last drew.
        Game.Main.pg!["livello"] = Game.Main.pg.I("livello") + change;
        Game.Main.Riempi();
        Assert.Equal(sparks, Game.Stage.Root.Children.Count(node => node.Name == "Scintilla"));
    }

    [Fact]
    public void ASlotGlowsAgainAfterAPageHasHiddenIt()
    {
        Game.Tap("Nav_Citta").Back();
        // The city hid the home scene and Back showed it again; a changed position shows that the
        // glow is running once more.
        var spark = Game.Find("Rapido_Elmo").FindDeep("Scintilla")!;
        var before = spark.Position;
        Game.Wait(.2f);
        Assert.NotEqual(before, spark.Position);
    }

    [Fact]
    public void ThePlaceLineNamesTheLastOpenPlaceOfTheRegion()
    {
        // The number is the place's position, not a count of open places: Palude is third of four
        // although only two are open. Locks may be written as true or 1.
        const string places = """
            { "regione": 2, "regioni": [
                { "id": 1, "luoghi": [{ "nome": "Altrove" }] },
                { "id": 2, "luoghi": [{ "nome": "Bosco" }, { "bloccato": true }, { "nome": "Palude" }, { "bloccato": 1 }] }] }
            """;
        Play(Demo.Classic().Before(game => game.Wire.Reply("GET spedizioni", places))).Expect("LUOGO · 3 / 4", "Palude");
    }

    [Fact]
    public void TheChatStripShowsMarkupAsItWasTyped()
    {
        Game.Main.RigaChatCasa("<color=#ff0000>Oni", "ciao </color><color=#00ff00>verde");
        // The strip's label may hold markup of its own, but what the players typed must come out
        // as plain characters, tags included.
        Assert.Equal("<color=#ff0000>Oni: ciao </color><color=#00ff00>verde", Markup.Plain(Game.Main.chatLive!.Text));
    }
}
