namespace Thousandfold;

/// <summary>Raises the big-number scale by hand, to see how long numbers are shown. No stored value is rescaled.</summary>
sealed class TestRoundDown : Component
{
    public void OnClick()
    {
        Battle.roundDownLevel++;
        Calculator.OnlyEditorDebugLog($"버림레벨 : {Battle.roundDownLevel}");
    }
}
