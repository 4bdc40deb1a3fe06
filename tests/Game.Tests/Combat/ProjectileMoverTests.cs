/*
 * Flies a ball into the enemy's body from one unit below at 6 units a second, so contact comes
 * within 0.2 s, then checks the hit effect, the tail that outlives the ball, and their removal.
 */
namespace Thousandfold.Tests;

public sealed class ProjectileMoverTests
{
    /// <summary>
    /// Without an offset the hit faces back along the contact, at -90; an offset replaces that
    /// angle. With the fire point's rotation the offset is ignored and the ball's 80 is turned
    /// round to 260.
    /// </summary>
    [Theory]
    [InlineData(false, 0, -90)]
    [InlineData(false, 25, 25)]
    [InlineData(true, 25, 260)]
    public void AContactLeavesAHitAndATailThatAreClearedAway(bool useFirePointRotation, float offset, float rotation) => Launch.Play(game =>
    {
        var (box, body, tail) = (game.Find("EffectBox"), game.Find("EnemyBody"), new SceneObject("Tail"));
        var hit = SkillStage.Template("Prefab/FireballHit");
        var ball = box.Add(new SceneObject("Ball", tail) { Rotation = 80 });
        ball.Position = body.Position - Vector2.UnitY;
        ball.Attach(new RigidBody { Target = body.Get<Obstacle>(), Velocity = new Vector2(0, 6) });
        ball.Attach(new ProjectileMover
        {
            hit = hit,
            hitOffset = 0.1f,
            UseFirePointRotation = useFirePointRotation,
            rotationOffset = offset,
            Detached = [tail],
        });

        game.Until(() => ball.IsDestroyed, 0.2);
        Assert.Equal(["FireballHit(Clone)", "Tail"], box.Children.Select(child => child.Name));
        Assert.Equal(body.Position.Y - 0.5f, box[0].Position.Y, 0.001f);
        Assert.Equal(rotation, box[0].Rotation, 0.01f);

        game.Wait(1.1);
        Assert.Empty(box.Children);
    });
}
