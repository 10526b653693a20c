namespace Vantorrow.Game.UI;

/// <summary>The numbers of living nextbots and survivors; a side's counter jumps when its number changes.</summary>
public sealed class GameProgressBar : Component
{
    private const float RateSeconds = 0.3f;

    public Image? nPCRateImage;
    public required Label numberOfNextbotText;
    public required Label numberOfSurvivorText;
    public required TweenPlayer nextbotAnim;
    public required TweenPlayer survivorAnim;

    private int _numberOfAliveNextbot;
    private int _numberOfAliveSurvivor;

    public void SetVariables(int nextbotNo, int survivorNo, bool isInit)
    {
        if (nextbotNo != _numberOfAliveNextbot)
        {
            nextbotAnim.Restart();
        }

        if (survivorNo != _numberOfAliveSurvivor)
        {
            survivorAnim.Restart();
        }

        _numberOfAliveNextbot = nextbotNo;
        _numberOfAliveSurvivor = survivorNo;
        numberOfNextbotText.Set(nextbotNo);
        numberOfSurvivorText.Set(survivorNo);
        if (isInit && nPCRateImage is not null)
        {
            nPCRateImage.Fill = 0;
        }
    }

    public int GetTotalNumberOfAliveCharacter() => _numberOfAliveNextbot + _numberOfAliveSurvivor;

    public float GetNextbotRate() => _numberOfAliveNextbot / (float)Math.Max(GetTotalNumberOfAliveCharacter(), 1);

    public void SetImageFillRate()
    {
        nPCRateImage?.TweenFill(GetNextbotRate(), RateSeconds);
    }
}
