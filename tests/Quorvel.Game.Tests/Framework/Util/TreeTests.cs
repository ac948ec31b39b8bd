/*
 * Checks searching the scene tree, hitting colliders, measuring bounds, merging colliders and
 * moving a garment onto another skeleton. The tests build small trees by hand and place objects so
 * that a wrong choice gives a different object or number. Where old parts are destroyed or
 * colliders change, a tick comes before the check.
 */
using Quorvel.Game.Characters.Animation;
using static Quorvel.Game.Framework.TZHits;
using static Quorvel.Game.Framework.TZTree;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Tests.Framework.Util;

public class TreeTests : TestWorld
{
    [Fact]
    public void A_search_tries_all_children_and_then_each_ones_tree_and_never_the_parent()
    {
        SceneObject deep = new SceneObject("X").Inactive(), direct = new("Y");
        var parent = new SceneObject("X").Holding(
            new SceneObject("A").Holding(new SceneObject("Y"), new SceneObject("D").Holding(deep)),
            new SceneObject("B").Holding(new SceneObject("X").With<Camera>()),
            direct);

        // No direct child is called X, so the trees of the children are tried in turn. A comes
        // first, and its deep, inactive X wins over the shallower one under B; the parent's own
        // name is ignored.
        Assert.Same(deep, FindObjectByNameInAllChildren(parent, "X"));
        // The direct child wins although A, which stands before it, holds a Y as well.
        Assert.Same(direct, FindObjectByNameInAllChildren(parent, "Y"));
        // This search looks at direct children only, and the next one likewise wants the camera on
        // B itself, not on the child of B.
        Assert.Null(FindObjectByName(parent, "X"));
        Assert.Null(FindComponent<Camera>(parent, "B"));
        Assert.Throws<InvalidOperationException>(() => InstantiateTemplate("No/Such"));
    }

    [Fact]
    public void Only_a_collider_of_the_object_itself_is_a_hit_and_one_in_front_hides_it_from_a_single_ray()
    {
        new SceneObject().At(0, 0, -10).Add<Camera>();
        var front = new SceneObject().With(new BoxCollider(1, 1, 1));
        var back = new SceneObject().At(0, 0, 5).With(new BoxCollider(1, 1, 1));
        var holder = new SceneObject().Holding(front);
        var middle = Display.Size / 2;

        Assert.False(IsScreenPointHitObject(middle, back, out var hit));
        // The answer is no, but the hit still tells which object was in the way.
        Assert.Same(front, hit.Owner);
        Assert.True(IsScreenPointHitObject(middle, back, out hit, rayCastAll: true));
        Assert.Same(back, hit.Owner);
        // The ray meets the holder's child, which doesn't count as the holder, even among all
        // hits.
        Assert.False(IsScreenPointHitObject(middle, holder, rayCastAll: true));
        Assert.False(IsScreenPointHitObject(middle, front, camera: null));
        // The point itself lies in front of the box and not in it; what counts is the ray through
        // it.
        Assert.True(IsWorldPointHitObject(new(0, 0, -5), front));
    }

    [Fact]
    public void Bounds_leave_out_inactive_children_and_a_mask_leaves_out_unknown_layers()
    {
        var parent = new SceneObject().At(5, 0).Holding(
            new SceneObject().Inactive(),
            new SceneObject().At(2, 0).Scaled(2).With(new MeshRenderer(Mesh.Quad())));

        // The quad is centred at x 7 and two wide, so it ends at 8; the lower limit of 5 is the
        // parent's own position.
        Assert.Equal(new(new(5, -1, 0), new(8, 1, 0)), CalcObjectBoundsInWorld(parent));
        // An unknown layer name adds nothing to the mask.
        Assert.Equal(Layers.Mask(Layers.Ui), CalcLayer("UI", "Nowhere"));
    }

    [Fact]
    public void Combined_colliders_are_hit_where_their_parts_were()
    {
        var target = new SceneObject().At(10, 0).Scaled(2).Holding(
            new SceneObject().At(-1, 0).With(new MeshCollider(Mesh.Quad())),
            new SceneObject().At(1, 0).With(new MeshCollider(Mesh.Quad())));
        var whole = CombineMeshCollidersToTarget(target);
        Tick();

        Assert.Equal([whole], target.GetAllInTree<Collider>());
        // Scaled by 2, the parts are centred at x 8 and 12 and reach 1 to each side, so 10 falls
        // into the gap. Losing the target's position or scale would move the hits.
        Assert.Equal([true, false, true], new[] { 8.2f, 10, 12.2f }.Select(x => Rays.Cast(new(new(x, 0, -1), Vector3.UnitZ), out _)));
    }

    [Fact]
    public void A_garment_and_its_springs_move_onto_the_bones_of_the_same_names()
    {
        // The two skeletons differ in order, and hers has no Tail, so matching by index would give
        // wrong bones.
        SceneObject[] own = [new("Hips"), new("Tail"), new("Head")], hers = [new("Head"), new("Hips")];
        var character = new SceneObject().Holding(hers);
        var skin = new SkinnedRenderer(Mesh.Quad(), own) { RootBone = own[0] };
        var springs = new SpringSkeleton
        {
            Enabled = false,
            SpringBones = [new() { transform = own[2], FixTransform = own[0] }],
            SpringColliders = [new() { transform = own[0] }],
        };
        var garment = new SceneObject("", character).Holding([.. own, new SceneObject().With(skin, springs)]);

        Assert.Same(skin, Skin2Skeleton(garment, hers));
        Tick();

        // Hips and Head are replaced in the garment's order, and Tail, which has no match, drops
        // out of the list.
        Assert.Equal([hers[1], hers[0]], skin.Bones);
        // The skin's object is moved up to the character before the garment goes, so it outlives
        // the garment and its old bones.
        Assert.Equal((hers[1], character, true), (skin.RootBone, skin.Owner.Parent, garment.IsDestroyed));
        Assert.Equal((hers[0], null, hers[1]),
            (springs.SpringBones[0].transform, springs.SpringBones[0].FixTransform, springs.SpringColliders[0].transform));
    }
}
