namespace Thousandfold;

partial class Calculator
{
    /// <summary>The trait draw's button shows the coupons while there are any, and then the price over the crystals in hand.</summary>
    public static void RenderGetAbilityButtonCouponOrCrystal()
    {
        var coupons = Game.player.getAbilityCoupon;
        Objects.getAbilityCouponObject.SetActive(coupons > 0);
        Objects.getAbilityCouponCountText.Text = PointWrite(coupons);
        Objects.getAbilityNeedCrystalObject.SetActive(coupons <= 0);
        Objects.getAbilityNeedCrystalText.Text = $"[{GainAbility.Price}]\n{PointWrite(Game.player.Cash)}";
    }
}
