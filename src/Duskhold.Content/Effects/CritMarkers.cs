namespace Duskhold.Content;

/// <summary>The sign that jumps out of a zombie on a critical hit.</summary>
public static class CritMarkers
{
    public static void Register()
    {
        Assets.RegisterTemplate(Consts.P_UIPrefab + "English/Crit", () => Marker("CRIT!"));
        Assets.RegisterTemplate(Consts.P_UIPrefab + "Chinese/Crit", () => Marker("暴击!"));
    }

    static SceneObject Marker(string word)
    {
        var text = new WorldText
        {
            Text = word,
            Size = 0.8f,
            Color = Palette.Gold,
            OutlineColor = Palette.Wine,
            FacesCamera = true,
        };

        // The first critical hit of a level would otherwise stall its frame for the cutting of the letters.
        text.Prepare();
        var sign = new SceneObject("Sign").With(
            text,
            new TweenAnimation(1, Jump) { Ease = Ease.Linear, PlayOnEnable = true });
        return new SceneObject("Crit").With(new CritUI()).With(sign);
    }

    static void Jump(SceneObject sign, float age)
    {
        float grown = Ease.OutBack.At(age / 0.15f), shrunk = Ease.InBack.At((age - 0.7f) / 0.3f);
        sign.LocalScale = new Vector3(grown * (1 - shrunk));
        sign.LocalPosition = Vector3.Up * (1.2f + Ease.OutCubic.At(age) * 1.3f);
    }
}
