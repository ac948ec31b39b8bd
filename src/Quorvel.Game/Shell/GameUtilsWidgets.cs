namespace Quorvel.Game.Shell;

/// <summary>Copies and moves of widgets between parents and panels, reached as <see cref="GameUtils"/>'s own.</summary>
public static class GameUtilsWidgets
{
    extension(GameUtils)
    {
        /// <param name="parent">The copy lies at its origin. With none, it lies on the source, beside it in the tree and in its
        /// panel.</param>
        public static Sprite CloneSprite(Sprite source, SceneObject? parent, bool cloneCollider, bool useSameName)
        {
            var from = source.Owner;
            string name = useSameName ? from.Name : from.Name + "(Clone)";
            var copy = new SceneObject(name, parent ?? from.Parent) { Layer = (parent ?? from).Layer };
            var sprite = copy.Add(new Sprite(source.Atlas, source.SpriteName)
            {
                Fill = source.Fill,
                Depth = source.Depth,
                Size = source.Size,
                Enabled = source.Enabled,
            });
            if (parent == null)
            {
                (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
                PutInPanel(sprite, source.Panel);
            }

            if (!cloneCollider || !copy.ActiveInTree) return sprite;
            if (source.IsTouchable || from.Get<BoxCollider>() is not { } box) sprite.IsTouchable = true;
            else copy.Add(new BoxCollider(box.Size.X, box.Size.Y) { Centre = box.Centre });
            return sprite;
        }

        /// <summary>Moves an object under another parent, and its sprite into that parent's panel at a depth.</summary>
        public static void AddChildToAnotherParent(SceneObject node, SceneObject parent, bool worldPosStay, int depth)
        {
            if (node.Parent == parent) return;
            node.SetParent(parent, worldPosStay);
            if (node.Get<Sprite>() is not { } sprite) return;
            sprite.Panel = null;
            sprite.Depth = depth;
        }

        /// <summary>Raises or lowers every widget on and below an object.</summary>
        public static void IncreaseZOrder(SceneObject root, int ZOrder, bool isPositive)
        {
            foreach (var widget in root.GetAllInTree<Widget>()) widget.Depth += isPositive ? ZOrder : -ZOrder;
        }

        /// <summary>Has a widget ordered and clipped by the panel of <paramref name="parent"/>, without moving it in the tree.</summary>
        public static void ChangeWidget(SceneObject parent, Widget widget) => PutInPanel(widget, parent.Get<Panel>() ?? Panel.Of(parent));

        /// <summary>Whether the nearest thing under the touch is named <paramref name="hitName"/>.</summary>
        /// <param name="is2D">Looks through the UI camera instead of the main one.</param>
        /// <param name="layerMask">The one layer to test, as far as <paramref name="distance"/>; empty tests all, without limit.</param>
        public static bool raycastHit(
            string hitName, bool is2D, out RayHit hit, string layerMask = "", float distance = float.PositiveInfinity)
        {
            hit = default;
            if ((is2D ? UiCamera.Main : Camera.Main) is not { } camera) return false;
            var ray = camera.RayThrough(TouchRouter.Current?.Position ?? Touches.Pointer);
            bool hits = layerMask == ""
                ? Rays.Cast(ray, out hit)
                : Layers.Find(layerMask) is >= 0 and var layer && Rays.Cast(ray, out hit, distance, Layers.Mask(layer));
            return hits && hit.Owner.Name == hitName;
        }
    }

    // A widget in the panel that is above it anyway is left free, so that it follows when it is given another parent.
    static void PutInPanel(Widget widget, Panel? panel) => widget.Panel = panel == Panel.Of(widget.Owner.Parent) ? null : panel;
}
