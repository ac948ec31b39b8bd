using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>Finding, making and rearranging objects, reached as <see cref="TZUtils"/>'s own.</summary>
public static class TZTree
{
    static List<T> ActiveIn<T>(SceneObject root) where T : Component =>
        root.GetAllInTree<T>().FindAll(component => component.Owner.ActiveInTree);

    extension(TZUtils)
    {
        /// <summary>A direct child, active or not.</summary>
        public static SceneObject? FindObjectByName(SceneObject? parent, string name) =>
            parent.IfExists()?.Children.FirstOrDefault(child => child.Name == name);

        /// <summary>All children are compared first, and then the tree of each is searched in turn.</summary>
        public static SceneObject? FindObjectByNameInAllChildren(SceneObject? parent, string name) => parent.IfExists()?.Descendant(name);

        public static T? FindComponent<T>(SceneObject? parent, string name) where T : class =>
            FindObjectByNameInAllChildren(parent, name)?.Get<T>();

        /// <summary>A path that names no template is an error.</summary>
        public static SceneObject InstantiateTemplate(string path, SceneObject? parent = null) =>
            Assets.Require<Template>(path).Instantiate(parent);

        public static SceneObject InstantiateTemplate(string path, Vector3 position, Quaternion rotation, SceneObject? parent) =>
            Assets.Require<Template>(path).Instantiate(parent, position, rotation);

        /// <summary>Puts a child at its new parent's origin, unturned and unscaled.</summary>
        public static SceneObject AddChild(SceneObject parent, SceneObject child, bool layerFollowParent = true)
        {
            if (layerFollowParent) child.Layer = parent.Layer;
            child.SetParent(parent);
            return child.Scaled(1).Turned().At(Vector3.Zero);
        }

        /// <summary>The box that holds the object and everything active below it.</summary>
        public static Box CalcObjectBoundsInWorld(SceneObject node) => !node.ActiveInTree ? default : node.Tree()
            .Where(member => member.ActiveInTree)
            .Select(member => member.Get<MeshRenderer>()?.Bounds ?? new(member.Position, member.Position))
            .Aggregate((whole, part) => whole.Including(part));

        public static int CalcLayer(params string[] names) =>
            names.Select(Layers.Find).Where(layer => layer >= 0).Aggregate(0, (mask, layer) => mask | Layers.Mask(layer));

        public static void SetAllRenderersLayer(SceneObject node, string layerName)
        {
            if (Layers.Find(layerName) is not (>= 0 and var layer)) return;
            foreach (var drawable in ActiveIn<Drawable>(node)) drawable.Owner.Layer = layer;
        }

        public static void SetShader(SceneObject node, Shader shader)
        {
            foreach (var renderer in node.GetAllInTree<MeshRenderer>())
                if (renderer.SharedMaterials.Count > 0) renderer.Material.Shader = shader;
        }

        /// <summary>Replaces the mesh colliders of a tree by one on its root.</summary>
        public static MeshCollider CombineMeshCollidersToTarget(SceneObject target, bool destroyRigidbody = true)
        {
            var whole = new Mesh();
            foreach (var collider in ActiveIn<MeshCollider>(target))
            {
                var (part, first) = (collider.Mesh ?? new(), whole.Positions.Count);
                whole.Positions.AddRange(part.Positions.Select(point => target.ToLocal(collider.Owner.ToWorld(point))));
                whole.Triangles.AddRange(part.Parts.SelectMany(indices => indices).Select(index => first + index));
                collider.Destroy();
                if (destroyRigidbody) collider.Owner.Get<RigidBody>()?.Destroy();
            }
            return target.Add(new MeshCollider(whole));
        }

        /// <summary>
        /// Moves a garment from its own copy of the skeleton onto a character's bones of the same names, and destroys the copy. A bone
        /// that the character lacks is left out, which shifts the later ones.
        /// </summary>
        public static SkinnedRenderer Skin2Skeleton(SceneObject newSkin, IReadOnlyList<SceneObject> bones)
        {
            var skin = newSkin.GetAllInTree<SkinnedRenderer>().First(renderer => renderer.Owner.Active);
            skin.Owner.SetParent(newSkin.Parent, keepWorldPose: true);
            skin.Bones = [.. skin.Bones.Select(Namesake).OfType<SceneObject>()];
            skin.RootBone = Namesake(skin.RootBone) ?? skin.RootBone;
            var springs = skin.Owner.Get<Characters.Animation.SpringSkeleton>();
            foreach (var collider in springs?.SpringColliders ?? [])
                collider.transform = Namesake(collider.transform) ?? collider.transform;
            foreach (var spring in springs?.SpringBones ?? [])
                if (Namesake(spring.transform) is { } bone) (spring.transform, spring.FixTransform) = (bone, null);
            newSkin.Destroy();
            return skin;

            SceneObject? Namesake(SceneObject? bone) => bones.FirstOrDefault(target => target.Name == bone?.Name);
        }
    }
}
