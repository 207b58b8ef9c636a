using QuillonTools.ECSGame.Player.Money;

namespace Tobrin;

/// <summary>A button that hands out money. It shows only in an editing tool on Windows.</summary>
public class DebugAddMoney : SceneComponent
{
    public double amount;

    protected override void OnCreated()
    {
        if (App.device.facts is not { isEditor: true, platform: Platform.WindowsPlayer })
            sceneObject.active = false;
        sceneObject.RequireComponent<Button>().onClick.AddListener(AddMoney);
    }

    void AddMoney() => PlayerMoneyController.instance.AddMoney(amount, regular: false);
}
