/*
 * Exercises the immediate-mode helpers of GUIUtils against a recording GUI in the rig's device. A
 * test queues an edit or a press, draws the control once, and checks the value returned and the
 * controls recorded.
 */
namespace QuillonTools.Tests;

public class GUIUtilsTests
{
    /// <summary>
    /// Text that is not a number leaves the value at 5 and reports no change. Only -12 sets both
    /// the changed flag and the answer.
    /// </summary>
    [Theory]
    [InlineData(null, 5)]
    [InlineData("five", 5)]
    [InlineData("-12", -12)]
    public void AnIntFieldTakesOnlyAnotherNumber(string? edit, int expected)
    {
        using var rig = new ServiceRig();
        var (value, changed) = (5, false);
        rig.device.gui.pendingEdit = edit;

        bool answer = GUIUtils.IntField("Count", ref value, ref changed, width: 80);

        Assert.Equal((expected, expected != 5, expected != 5), (value, changed, answer));
        Assert.Equal(["[", "label Count", "field 5 80", "]"], rig.device.gui.controls);
    }

    [Fact]
    public void AToolbarSelectsNothingForAStrangerUntilAnOptionIsPicked()
    {
        using var rig = new ServiceRig();
        Assert.Equal("", GUIUtils.Toolbar("c", ["a", "b"]));
        // 3 is no single named target, and the enum toolbar hands it back unchanged, whereas the
        // string toolbar above does not return its unknown "c".
        Assert.Equal((AttributeTargets)3, GUIUtils.Toolbar((AttributeTargets)3));

        rig.device.gui.pendingPress = "b";
        Assert.Equal("b", GUIUtils.Toolbar("c", ["a", "b"]));
        rig.device.gui.pendingPress = "Field";
        Assert.Equal(AttributeTargets.Field, GUIUtils.Toolbar(AttributeTargets.Class));
    }
}
