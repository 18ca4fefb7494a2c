/*
 * Keeps the score of a run and animates its label. AddKillNumber adds the points, then starts a
 * chain of tweens that grows the text, shrinks it back to rest and fades it to endColor. The
 * running tween is held in pop, so the next kill or Init can stop the chain at whichever stage it
 * has reached.
 */
namespace Duskhold.Game;

/// <summary>The kill score of a survival run, which pops with every kill.</summary>
public sealed class KillStatistics : Component
{
    const int RestSize = 50;

    /// <summary>By zombie level, from 1.</summary>
    static readonly (int Points, int PopSize)[] Levels =
        [(4, 60), (7, 70), (15, 80), (30, 75), (50, 75), (100, 75), (300, 75), (1000, 75), (2000, 75)];

    public required Label scoreText;
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    int scoreNumber;
    int targetSize = RestSize;
    Tween? pop;

    /// <summary>The points that a zombie of a level is worth.</summary>
    public static int PointsFor(int level) => Levels.ElementAtOrDefault(level - 1).Points;

    public void Init()
    {
        pop?.Kill();
        scoreNumber = 0;
        (scoreText.Text, scoreText.Size) = ("0", RestSize);
    }

    public void AddKillNumber(int level, int enemyType)
    {
        pop?.Kill();
        scoreText.Color = startColor;
        scoreNumber += PointsFor(level);
        // A level outside 1 to 9 is worth 0, so this test also guards the index; the pop then
        // keeps the size set by the last scoring kill.
        if (PointsFor(level) > 0)
            targetSize = Levels[level - 1].PopSize;
        pop = TweenSize(targetSize, 0.15f).Ease(Ease.OutBack).OnComplete(Shrink);
        scoreText.Text = $"{scoreNumber}";
    }

    public int GetKillScore() => scoreNumber;

    void Shrink() => pop = TweenSize(RestSize, 0.05f).Ease(Ease.Linear).OnComplete(Settle);

    void Settle() => pop = scoreText.TweenColor(endColor, 0.1f);

    /// <summary>
    /// Starts from the current size, so a kill that interrupts a pop carries on without a jump.
    /// </summary>
    Tween TweenSize(int size, float seconds) =>
        Tween.Value(this, scoreText.Size, size, seconds, value => scoreText.Size = (int)value);
}
