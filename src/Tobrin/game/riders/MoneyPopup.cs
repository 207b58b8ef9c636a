/*
 * Moves upward each frame while a timer runs down, then ends in one of two ways. With a text below
 * it, the popup fades and is destroyed; without one, it is switched off and put back where it was
 * created, ready for Play to show it again. Create makes a popup from the prefab and hands it the
 * amount.
 */
using System.Globalization;

namespace Tobrin;

/// <summary>An amount that rises over a rider and fades.</summary>
public class MoneyPopup : SceneComponent
{
    const float FadePerSecond = 3;

    public float duration = 1;
    public float YSpeed = 1;

    WorldText? textMesh;
    Vector3 startPos;
    float disappearTimer;
    Color textColor;

    public static MoneyPopup Create(Vector3 position, float money)
    {
        var popup = GameAssets.i.pfMoneyPopup.Instantiate(position, Quaternion.Identity);
        popup.Setup(money);
        return popup;
    }

    public void Setup(float money)
    {
        if (textMesh is not null)
        {
            textMesh.text = money.ToString(CultureInfo.InvariantCulture);
            // The fade works on this copy, so it starts from the text's own colour and alpha.
            textColor = textMesh.color;
        }
        disappearTimer = duration;
    }

    public void Play()
    {
        disappearTimer = duration;
        sceneObject.active = true;
    }

    protected override void OnCreated()
    {
        textMesh = sceneObject.FindInChildren<WorldText>();
        startPos = transform.position;
    }

    protected override void OnFrame()
    {
        transform.position += Vector3.UnitY * (YSpeed * Clock.deltaTime);
        disappearTimer -= Clock.deltaTime;
        if (disappearTimer >= 0)
            return;

        if (textMesh is null)
        {
            sceneObject.active = false;
            transform.position = startPos;
            return;
        }
        // An opaque text loses 3 alpha per second, so it is gone about a third of a second after
        // the timer ends.
        textColor.a -= FadePerSecond * Clock.deltaTime;
        textMesh.color = textColor;
        if (textColor.a < 0)
            sceneObject.Destroy();
    }
}
