namespace Thousandfold;

/// <summary>Moves its object along two curves over time, again and again.</summary>
sealed class MoverWithAnimationCurve(Func<float, float> xCurve, Func<float, float> yCurve, float period = 2) : Component
{
    float curTime;

    protected override void Update()
    {
        curTime += Time.Delta;
        if (curTime >= period)
        {
            curTime = 0;
        }

        Owner.Position = new Vector2(xCurve(curTime), yCurve(curTime));
    }
}
