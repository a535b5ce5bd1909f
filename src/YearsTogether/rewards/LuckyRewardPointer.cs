using System.Globalization;

namespace YearsTogether;

/// <summary>The fortune wheel's fixed pointer: each sector it touches becomes the wheel's offer, shown as the money
/// it would pay.</summary>
public class LuckyRewardPointer : Behaviour
{
    public GameObject MoneyImage;
    public Text MoneyText;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.FortunePartCollider)) return;
        var reward = other.GetComponent<FortuneWheelSector>().reward;
        var wheel = LuckywheelBehaviour.instance;
        wheel.rewardAmount = reward.multiplier;
        wheel.rotateSpeed = reward.rotateSpeed;
        if (reward.showsMoney)
        {
            int prize = ATMBehaviour.instance.Alive() ? ATMBehaviour.instance.WheelPrize(reward.multiplier) : 0;
            MoneyText.text = prize.ToString(CultureInfo.InvariantCulture);
        }
        MoneyText.enabled = reward.showsMoney;
        MoneyImage.SetActive(reward.showsMoney);
    }
}
