namespace Tobrin.Content;

/// <summary>A joint of a model that turns or bobs without end, with everything modelled inside it.</summary>
/// <param name="pose">Relative to the joint that it hangs on, or to the model.</param>
sealed record Joint(Joint? parent, Matrix4x4 pose, Vector3 degreesPerSecond, Vector3 bob, float bobSeconds);

sealed record ModelPart(Mesh mesh, Finish finish, Joint? joint);

/// <summary>
/// Sorts shapes into as few meshes as it can: one for each finish, moving joint and district. Districts let the
/// renderer skip the scenery that is out of view.
/// </summary>
sealed class ModelBuilder : MeshBuilder
{
    readonly List<Draft> drafts = [];

    public ModelBuilder() => Select(Finish.solid, joint: null, district: 0);

    Draft current => (Draft)target;

    public Scope At(Plot plot) => At(plot.position, plot.yaw);

    public Scope In(Finish finish)
    {
        var scope = new Scope(this);
        Select(finish, current.joint, current.district);
        return scope;
    }

    /// <summary>Like <c>At</c>, for a whole thing that stands somewhere in the landscape.</summary>
    public Scope Standing(Vector3 position, float yaw = 0, float scale = 1)
    {
        var scope = At(position, yaw, scale);
        Select(current.finish, current.joint, current.joint is null ? DistrictOf(position) : 0);
        return scope;
    }

    /// <summary>Turns about the origin of the present space, by Euler angles.</summary>
    public Scope Turning(float x, float y, float z) => Jointed(new Vector3(x, y, z), Vector3.Zero, 0);

    /// <summary>Moves by an offset in the world and back again.</summary>
    public Scope Bobbing(Vector3 offset, float seconds) => Jointed(Vector3.Zero, offset, seconds);

    /// <summary>What casts shadows comes first, so that the ground is not painted where it is hidden anyway.</summary>
    public ModelPart[] ToParts(string name) =>
        [
            .. drafts
                .Where(draft => draft.triangles.Count > 0)
                .OrderBy(draft => !draft.finish.materials[0].castsShadow)
                .Select(draft => new ModelPart(draft.ToMesh($"{name} {draft.finish.name}"), draft.finish, draft.joint)),
        ];

    // Drawn up so that a portrait overview sees two districts only, with room for a house on the border.
    static int DistrictOf(Vector3 position)
    {
        const int Columns = 3;
        const int Rows = 4;
        int layer = position.Y > 10 ? 1 : 0;
        int row = position.Z switch
        {
            < -22 => -1,
            < 9 => 0,
            < 28 => 1,
            _ => 2,
        };
        int column = MathF.Abs(position.X) > (row == 0 ? 12 : 14.5f) && (row is 0 or 1) ? MathF.Sign(position.X) : 0;
        return (layer * Rows + row) * Columns + column;
    }

    Scope Jointed(Vector3 degreesPerSecond, Vector3 bob, float bobSeconds)
    {
        var scope = new Scope(this);
        Select(current.finish, new Joint(current.joint, space.points, degreesPerSecond, bob, bobSeconds), district: 0);
        space = Space.identity;
        return scope;
    }

    void Select(Finish finish, Joint? joint, int district)
    {
        var draft = drafts.Find(each => each.finish == finish && each.joint == joint && each.district == district);
        if (draft is null)
            drafts.Add(draft = new Draft(finish, joint, district));
        target = draft;
    }

    sealed class Draft(Finish finish, Joint? joint, int district) : MeshDraft
    {
        public Finish finish { get; } = finish;
        public Joint? joint { get; } = joint;
        public int district { get; } = district;
    }
}
