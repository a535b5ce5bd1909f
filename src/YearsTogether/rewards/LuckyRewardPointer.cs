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
        var reward = other.GetComponent<FortuneWheelSector>().Reward;
        var wheel = LuckywheelBehaviour.Instance;
        wheel.RewardAmount = reward.Multiplier;
        wheel.RotateSpeed = reward.RotateSpeed;
        if (reward.ShowsMoney)
        {
            int prize = ATMBehaviour.Instance.Alive() ? ATMBehaviour.Instance.WheelPrize(reward.Multiplier) : 0;
            MoneyText.Shown.SetNumbers(prize);
        }
        MoneyText.Enabled = reward.ShowsMoney;
        MoneyImage.SetActive(reward.ShowsMoney);
    }
}
