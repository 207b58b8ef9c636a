namespace Tobrin.Content;

/// <summary>
/// The joints of a rider and its measurements. The board rolls along +z and the rider stands across it, facing +x,
/// left foot in front.
/// </summary>
static class Skeleton
{
    public const string Figure = "Figure";
    public const string Board = $"{Figure}/Board";
    public const string Torso = $"{Figure}/Torso";
    public const string Head = $"{Torso}/Head";

    /// <summary>From the ground to the middle of the deck, which is what the board turns about.</summary>
    public const float DeckHeight = 0.16f;
    public const float DeckThickness = 0.05f;

    /// <summary>From the middle of the board to an axle, and to the outside of a wheel.</summary>
    public const float AxleReach = 0.36f;
    public const float WheelReach = 0.23f;

    public const float AnkleHeight = 0.08f;
    public const float LegLength = 0.38f;
    public const float HipReach = 0.1f;
    public const float UpperArmLength = 0.17f;

    public static readonly Side front = new("Front", -1);
    public static readonly Side back = new("Back", 1);

    /// <summary>One half of the body.</summary>
    /// <param name="sign">Its direction along the torso's x axis.</param>
    public sealed record Side(string name, float sign)
    {
        public string shoe => $"{Figure}/{name} shoe";
        public string leg => $"{shoe}/Leg";
        public string sleeve => $"{Torso}/{name} sleeve";
        public string forearm => $"{sleeve}/Forearm";
    }

    /// <summary>The joints under one object, whose outfit is yet to be given a look and a skin.</summary>
    public static SceneObject Build(out RiderOutfit outfit)
    {
        var model = new SceneObject("Model") { layer = Layers.Rider };
        Joint(model, Figure);
        var torso = Part(Torso, BodyParts.torso);
        var head = Part(Head, offset: new(0, 0.38f, 0));
        Side[] sides = [front, back];
        outfit = model.Add(
            new RiderOutfit
            {
                board = Part(Board),
                head = head,
                headgear = head.sceneObject.Add(new MeshRenderer()),
                shirt =
                [
                    torso,
                    .. sides.Select(side => Part(side.sleeve, BodyParts.sleeve, new(side.sign * 0.18f, 0.29f, 0))),
                ],
                forearms = [.. sides.Select(side => Part(side.forearm, BodyParts.forearm, new(0, -UpperArmLength, 0)))],
                shoes = [.. sides.Select(side => Part(side.shoe, BodyParts.shoe))],
                legs = [.. sides.Select(side => Part(side.leg, BodyParts.leg, new(0, AnkleHeight, 0)))],
            }
        );
        return model;

        MeshRenderer Part(string path, Mesh? mesh = null, Vector3 offset = default) =>
            Joint(model, path, offset).Add(new MeshRenderer { mesh = mesh });
    }

    static SceneObject Joint(SceneObject model, string path, Vector3 offset = default)
    {
        string[] names = path.Split('/');
        var parent = model.transform;
        foreach (string name in names[..^1])
            parent = parent.children.First(child => child.sceneObject.name == name);

        var joint = new SceneObject(names[^1], new Transform { localPosition = offset }) { layer = Layers.Rider };
        joint.transform.SetParent(parent);
        return joint;
    }
}
