namespace Thousandfold;

partial class EquipWindow
{
    /// <summary>A button that does something else when it is held. The click that ends such a hold is blocked.</summary>
    /// <param name="threshold">Holding gathers 0.8 of this each real second.</param>
    /// <param name="barChild">The child that fills meanwhile.</param>
    public abstract class HoldButton(float threshold, int barChild) : Component, IPointerHandler
    {
        bool down;
        float held;

        public void OnPointerDown() => down = true;

        public void OnPointerUp()
        {
            if (down)
            {
                OnLetGoEarly();
            }

            (down, held) = (false, 0);
            Routine.Start(ReleaseBlock());
        }

        public virtual void OnPointerEnter()
        {
        }

        public virtual void OnPointerExit()
        {
        }

        protected abstract void OnHeld();

        protected virtual void OnLetGoEarly()
        {
        }

        protected override void Update()
        {
            if (down)
            {
                held += Time.RealDelta;
            }

            Owner[barChild].Get<Image>().FillAmount = held / threshold;
            if (held > 0)
            {
                held -= 0.2f * Time.RealDelta;
            }

            if (held > threshold)
            {
                (down, held) = (false, 0);
                OnHeld();
                Game.blockClick = true;
            }
        }

        static Steps ReleaseBlock()
        {
            yield return Wait.SecondsDespitePause(0.2f);
            Game.blockClick = false;
        }
    }
}
