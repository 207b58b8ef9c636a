/*
 * Builds boxes detached from any scene; Overlay is what adds a tree to the scenes, under a canvas
 * in its default mode.
 */
namespace Engine.Tests;

/// <summary>Small interface trees for the tests of drawing and layout.</summary>
static class CanvasScenes
{
    public static SceneObject Box(float width, float height, params SceneComponent[] components) =>
        new SceneObject("Box", new UIRect { sizeDelta = new Vector2(width, height) }).With(components);

    public static SceneObject Overlay(params SceneObject[] children) =>
        Scenes.Add(Box(0, 0, new Canvas()).Containing(children));

    /// <summary>
    /// The tolerance of a tenth of a unit absorbs rounding in transforms and projections.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"expected {expected}, got {actual}");
}
