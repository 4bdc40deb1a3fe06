namespace Thousandfold;

/// <summary>Plays its object's effect whenever it is shown, and hides it again after a set time.</summary>
sealed class AutoDisactiver(float disableTime) : Component
{
    float lifeTime;

    protected override void OnEnable()
    {
        lifeTime = 0;
        Owner.Get<ParticleEffect>().Play();
    }

    protected override void Update()
    {
        if ((lifeTime += Time.Delta) > disableTime)
        {
            Owner.Hide();
        }
    }
}
