/*
 * Builds the top bar: a row of cells with the figures of the drive, two score columns beside the
 * car, and the readouts that other features have added. Each cell is stored in the game controller
 * along with its label and, where it has one, its gauge, so that the game can fill and show them
 * one by one. Cell makes the chip, Gauged adds the bar, and Score makes a column that starts
 * transparent. The box as a whole starts hidden.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The figures of a drive along the top of the screen, and the scores that flash up beside the car.</summary>
static class TopBar
{
    const float FigureSize = 22;

    public static SceneObject Build(SceneDraft scene)
    {
        GameController game = scene.Controller;
        game.overtakes = OvertakeSounds.Whooshes;
        game.topBarTime = Cell("Time", Icons.Clock, 76, out game.topBarTimeText).Gauged(out game.topBarTimeIndicator);
        game.topBarBestTime = Cell("Best", Icons.Cup, 80, out game.topBarBestTimeText).Gauged(out game.topBarBestTimeIndicator);
        // The only cell that also hands out its icon image. The game gets three icons to go with
        // it, for distance, checkpoints and overtakes, so the mark can be changed.
        game.topBarDistance = Cell("Distance", Icons.Road, 80, out game.topBarDistanceText, out game.topBarDistanceMark)
            .Gauged(out game.topBarDistanceIndicator);
        (game.distanceMark, game.checkpointsMark, game.overtakesMark) = (Icons.Road, Icons.Pin, Icons.Car);
        game.topBarDrift = Cell("Drift", Icons.Drift, 80, out game.topBarDriftText).Gauged(out game.topBarDriftIndicator);
        game.topBarSpeed = Cell("Speed", Icons.Speed, 44, out game.topBarSpeedText).Gauged(out game.topBarRPMIndicator);
        game.topBarPoints = Cell("Points", Icons.Coin, 86, out game.topBarPointsText, Theme.Accent);
        game.topBarLifes = Lives(game);
        // Added after the cell is built, so the unit follows the figure.
        game.topBarDistance.Holding(game.topBarDistanceUnit = Text("unit_metres").Tinted(Theme.Muted).Owner);
        (game.timeGold, game.timeSilver, game.timeBronze) = (CupIcon(Theme.Gold), CupIcon(Theme.Silver), CupIcon(Theme.Bronze));
        // The three cups start hidden inside the time cell, so any of them can be shown there
        // without another cell.
        game.topBarTime.Holding(game.timeGold, game.timeSilver, game.timeBronze);

        SceneObject bar = Row(
            game.topBarLifes, game.topBarPoints, game.topBarDistance, game.topBarDrift, game.topBarTime, game.topBarBestTime,
            game.topBarSpeed).Named("Figures").At(Anchor.TopLeft, Theme.Wide, Theme.Wide);
        game.leftScores = Score("LeftScore", 0.3f, out game.scoresLeftLable, out game.driftLeftLable, out game.overtakeLeftLable);
        game.rightScores =
            Score("RightScore", 0.7f, out game.scoresRightLable, out game.driftRightLable, out game.overtakeRightLable);
        // The scores stand on the side of the car where they were won, in every language.
        SceneObject scores = InPlace("Scores", game.leftScores, game.rightScores);
        // The readouts are copied into the box at this moment. A feature that adds one later would
        // not be seen, so Build must run after all of them.
        return Box("TopBar", [bar, scores, .. scene.Readouts]).Hidden();
    }

    /// <param name="width">Of the figure. It is fixed, so that the bar does not shake as digits change.</param>
    static SceneObject Cell(string name, Icon icon, float width, out Label figure, Color? tint = null) =>
        Cell(name, icon, width, out figure, out _, tint);

    /// <summary>
    /// Without a tint the icon gets the ink colour at 0.75 opacity; points and lives pass their
    /// own.
    /// </summary>
    static SceneObject Cell(string name, Icon icon, float width, out Label figure, out Image mark, Color? tint = null) =>
        Chip(name,
            (mark = Glyph(icon, FigureSize)).Tinted(tint ?? Theme.Ink.WithAlpha(0.75f)),
            Readout("0", FigureSize).Sized(width).Aligned(Anchor.Right).Out(out figure))
            .Pad(12, 0).Sized(0, Theme.ControlHeight);

    /// <summary>Adds a thin bar along the lower edge of a cell.</summary>
    static SceneObject Gauged(this SceneObject cell, out Image gauge) => cell.Holding(
        Bar().AtLeast(0).Spanning(new(0, 0.1f), new(1, 0.1f)).Sized(-2 * Theme.ControlRadius, 3).Out(out gauge));

    static SceneObject CupIcon(Color metal) => Glyph(Icons.Cup, 28).Tinted(metal).Hidden().Owner;

    static SceneObject Lives(GameController game)
    {
        SceneObject cell = Cell("Lives", Icons.Heart, 20, out game.topBarLifesText, Theme.Danger);
        SceneObject flash = cell.AddChild(Shape(Theme.Danger.WithAlpha(0.85f)).Named("Flash").Filling().Owner);
        // Moved to the first place, so that the flash lies behind the heart and the figure.
        flash.SetSiblingIndex(0);
        // The group starts at alpha 0, so the flash is there but can't be seen until Blink raises
        // it.
        game.blinkingAnimator = cell.Add(new Blink { group = flash.Add(new UiGroup { Alpha = 0 }) });
        return cell;
    }

    /// <summary>
    /// Returns the group and not the object, because the column is shown through its alpha, which
    /// starts at 0. The two captions are hidden separately, so points can appear without them.
    /// </summary>
    static UiGroup Score(string name, float x, out Label points, out SceneObject drift, out SceneObject overtake)
    {
        (drift, overtake) = (Caption("score_drift"), Caption("score_overtake"));
        // Comes first in the column, so that it lies behind the text and keeps it readable over
        // the road.
        Image shade = Shape(Color.Black.WithAlpha(0.5f), Round).Filling(48, 0);
        shade.Softness = 40;
        return Column(shade, Readout("", 52).Tinted(Theme.Accent).Out(out points), drift, overtake)
            .Named(name).Gap(0).Sized(240).At(new Vector2(x, 0.62f)).Add(new UiGroup { Alpha = 0 });

        static SceneObject Caption(string term)
        {
            // Built with an empty text, as the words come from the term set below.
            Label caption = Readout("", Theme.BodyText).Named(term).Hidden();
            (caption.Term, caption.UpperCase) = (term, true);
            return caption.Owner;
        }
    }
}
