namespace Thousandfold;

partial class Battle
{
    const int AdOfferFloors = 6;

    /// <summary>At each new floor. An offer that was ignored for six floors stays away until its count is reset.</summary>
    static void OfferAdCrystals()
    {
        if (GetFreeCrystal.adCashButton.IsActive)
        {
            GetFreeCrystal.adCashButton.SetActive(++adButtonFloors < AdOfferFloors);
        }
        else if (AdManager.HasCrystalAdLeft && AdManager.IsCooldownOver && adButtonFloors < AdOfferFloors)
        {
            GetFreeCrystal.ShowAdCashButton();
            adButtonFloors = 0;
        }
    }
}
