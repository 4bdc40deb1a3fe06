namespace Thousandfold;

/// <summary>The enemy in the arch, and what blows leave in the air around it.</summary>
static class Arena
{
    const float Middle = Stage.Width / 2;
    const float EnemyTop = 860;

    /// <summary>Child 0 is the hit flash. It never quite covers the enemy, who would otherwise be white for all of a fast fight.</summary>
    public static SceneObject Enemy() =>
        Group("Enemy", Group("EnemyFlash").With(new Image { IsSilhouette = true, Opacity = 0.55f, Alpha = 0 }))
            .CenterX(200).Top(EnemyTop - 100, 200).With(new Image { Alpha = 0 });

    /// <summary>A slash grows from its tip, at the hero's side, up and across the enemy.</summary>
    public static SceneObject Slashes() =>
        Group("SlashBox", SceneObject.Template(() =>
            Picture("Slash", "Image/slash").Centered(Battle.FirstWidthValue, 130).Pivoted(0.95f, 0.5f).Bolder().With(new FadeOutSlash())));

    public static SceneObject Effects() =>
        Group("RunEffects",
            Marker("AtEnemy", Middle, EnemyTop).With(
                Fx("Smoke"), Fx("Boom1"), Fx("Boom2"), Fx("Boom3"), Fx("Boom4"), Fx("ScratchEffect"), Fx("FatalBlowEffect"),
                Fx("FinalBossEntreeFx1"), Fx("FinalBossEntreeFx2")),
            Marker("AtWound", Middle + 50, EnemyTop - 20).With(Fx("BasicHitEffect"), Fx("CriticalHitEffect")),
            Marker("AtHero", Middle, 1330).With(Fx("Level_Up_Normal"), Fx("Level_Up_Rare"), Fx("Level_Up_Hero"), Fx("Level_Up_Legendery")));

    public static SceneObject Numbers()
    {
        // The numbers rise from a point that circles over the enemy's head, so that quick ones do not hide each other.
        var brow = Marker("Brow", Middle + 40, 740);
        return Group("Numbers",
            brow,
            Marker("Head", 0, 0).With(new EllipseMovement { axisObject = brow, a = 0.8f, b = 0.45f, speed = 17 }),
            Group("RenderDamageList"),
            // A fast fight has a hundred or more in the air: drawn one by one, they took nearly as long as all the rest of it.
            SceneObject.Template(() =>
                Text("RenderDamage", 84, Align.Start).Centered(1400, 130).Pivoted(0, 0.5f).OneLine().Outlined(8).Bolder()
                    .With<Label>(label => label.IsBatched = true).With(new DamageNumber())),
            Text("Combo", 90).CenterX(700).Top(420, 340).Outlined(8));
    }
}
