namespace Thousandfold;

/// <summary>Where the skills start and land, and the effects that play there.</summary>
static class SkillStage
{
    public const int MagicArrows = 12;
    public const int ScatterPoints = 12;
    public const int FairyPoints = 10;
    public const int AbsorberPoints = 16;

    const float Middle = Stage.Width / 2;
    const float HeroWaist = 1340;

    // The scatter arrows swing about a point on either side of the hero's head.
    const float SwingAside = 120;
    const float SwingTop = 1150;

    public static SceneObject Build()
    {
        var orbitCenter = Marker("MagicArrowPosition1", Middle, HeroWaist);
        return Group("Skills",
        [
            Marker("DefaultEffectPosition", Middle, HeroWaist).With(Fx("BuffEffect")),
            Marker("LeftHandPosition", Middle - 210, HeroWaist),
            Marker("RightHandPosition", Middle + 210, HeroWaist),
            Marker("centerPosition (1)", Middle - SwingAside, SwingTop),
            Marker("centerPosition (2)", Middle + SwingAside, SwingTop),
            .. Points("ScatterPosition", ScatterPoints, ScatterStart),
            .. Points("FairyArrowPosition", FairyPoints, i => Flank(i, aside: 400 + i / 2 % 2 * 150, top: 1060 + i / 2 * 100)),
            .. Points("AbsorberArrowPosition", AbsorberPoints, i => Flank(i, aside: 180 + i / 2 * 70, top: 1600 - i / 2 * 28)),
            orbitCenter,
            Group("EffectBox"),
            .. Enumerable.Range(0, MagicArrows).Select(i => MagicArrow(i, orbitCenter)),
            Marker("EnemyBody", Middle, 860)
                .With(new CoordinatesAmplitude { x = 0.8f, y = 0.7f })
                .With(new Obstacle(0.4f))
                .With(Fx("DebuffEffect"), Fx("BashEffect"), Fx("StrikeEffect"), Fx("ChainBlowEffect"), Fx("FinalAttackEffect")),
        ]);
    }

    /// <summary>The effect at that path, to be copied; a copy plays whenever it is shown.</summary>
    public static SceneObject Template(string path) => SceneObject.Template(() => Playing(path));

    /// <summary>A template of the ball that a spell throws.</summary>
    public static SceneObject Thrown(string spell)
    {
        var (spark, splash) = (Template($"Effect/{spell}Spark"), Template($"Effect/{spell}Splash"));
        return SceneObject.Template(() =>
        {
            var tail = Playing($"Effect/{spell}Tail");
            return new SceneObject($"Thrown{spell}", tail, Playing($"Effect/{spell}Ball"))
                .With(new RigidBody())
                .With(new ProjectileMover { flash = spark, hit = splash, Detached = [tail] });
        });
    }

    static SceneObject Playing(string path) =>
        new SceneObject(Path.GetFileName(path)) { Scale = Battle.EffectScale }
            .With(new ParticleEffect(Resources.Load<Effect>(path)) { PlaysWhenShown = true });

    // Five twelfths of a turn from one to the next, so that any number of them is spread around the hero.
    static SceneObject MagicArrow(int index, SceneObject center)
    {
        var arrow = Playing("Prefab/MagicAr");
        arrow.Name = $"MagicAr ({index + 1})";
        var angle = index * MathF.Tau * 5 / 12;
        return arrow.With(new EllipseMovement { axisObject = center, a = 1.25f, b = 0.42f, speed = 3, angleOffset = angle });
    }

    /// <summary>Diagonally below its centre, from where the swing ends straight above it. Points 2 to 6 belong to the left centre.</summary>
    static Vector2 ScatterStart(int index)
    {
        var (side, reach) = (index is >= 1 and <= 5 ? 1 : -1, 200 + index % 6 * 36);
        return new Vector2(Middle + side * (reach - SwingAside), SwingTop + reach);
    }

    /// <summary>Left and right of the hero by turns.</summary>
    static Vector2 Flank(int index, float aside, float top) => new(Middle + (index % 2 == 0 ? -aside : aside), top);

    static IEnumerable<SceneObject> Points(string name, int count, Func<int, Vector2> place) =>
        Enumerable.Range(0, count).Select(i => Marker($"{name} ({i + 1})", place(i).X, place(i).Y));
}
