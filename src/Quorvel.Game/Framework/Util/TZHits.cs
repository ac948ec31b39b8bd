/*
 * Tells where objects appear on the screen and whether a line of sight from a camera meets a given
 * object. The screen and world tests differ only in how they build their ray; both leave the
 * verdict to Hits, which takes a missing ray as a miss. The shorter overloads pass down to the
 * longest, filling in the main camera or discarding the hit.
 */
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>Where objects are on the screen, and what a point hits, reached as <see cref="TZUtils"/>'s own. Only a collider on the
/// object itself counts; without a camera nothing is hit.</summary>
public static class TZHits
{
    /// <summary>
    /// Without rayCastAll the target must be the first thing struck. If something else is, the
    /// result is false but hit still describes that obstacle, so read it only after true.
    /// </summary>
    static bool Hits(Ray? sight, SceneObject target, out RayHit hit, bool rayCastAll)
    {
        hit = default;
        if (sight is not { } ray) return false;
        if (!rayCastAll) return Rays.Cast(ray, out hit) && hit.Owner == target;
        // Find gives a default hit when no entry belongs to the target, and its null Collider is
        // what marks the miss below.
        hit = Rays.CastAll(ray).Find(each => each.Owner == target);
        return hit.Collider != null;
    }

    extension(TZUtils)
    {
        // An object below a UiRoot gets the camera in that root's tree, or null if there is none,
        // with no fall back to the main camera.
        public static Camera? QueryCamera(SceneObject node) =>
            node.GetAbove<UiRoot>() is { } root ? root.Owner.GetInTree<Camera>() : Camera.Main;

        /// <summary>UI units from the bottom left.</summary>
        public static Vector3 QueryPositionInScreen(SceneObject node) =>
            TZUtils.Pixel2Ui(QueryCamera(node)!.WorldToScreen(node.Position)) with { Z = 0 };

        // Each end goes through its own object's camera, so a UI object and a world object can be
        // compared. Depth is dropped, and the result is in UI units.
        public static float QueryDistanceInScreen(SceneObject start, SceneObject end) =>
            Vector3.Distance(QueryPositionInScreen(start), QueryPositionInScreen(end));

        // Accepts any object in the mask's layers. A null camera means the main one here, whereas
        // in IsScreenPointHitObject it means a miss.
        public static bool ScreenPointRaycastClosestPoint(
            Vector2 screenPoint, out RayHit hit, int layerMask, float distance = float.MaxValue, Camera? camera = null)
        {
            hit = default;
            return (camera ?? Camera.Main) is { } eye && Rays.Cast(eye.RayThrough(screenPoint), out hit, distance, layerMask);
        }

        /// <param name="rayCastAll">Also looks behind whatever is in front of the object.</param>
        public static bool IsScreenPointHitObject(
            Vector2 screenPoint, SceneObject target, Camera? camera, out RayHit hit, bool rayCastAll = false) =>
            Hits(camera.IfExists()?.RayThrough(screenPoint), target, out hit, rayCastAll);

        public static bool IsScreenPointHitObject(Vector2 screenPoint, SceneObject target, Camera? camera, bool rayCastAll = false) =>
            IsScreenPointHitObject(screenPoint, target, camera, out _, rayCastAll);

        // Looks through the main camera even for a target below a UiRoot; to use that root's
        // camera, pass QueryCamera's result to an overload that takes one.
        public static bool IsScreenPointHitObject(Vector2 screenPoint, SceneObject target, out RayHit hit, bool rayCastAll = false) =>
            IsScreenPointHitObject(screenPoint, target, Camera.Main, out hit, rayCastAll);

        public static bool IsScreenPointHitObject(Vector2 screenPoint, SceneObject target, bool rayCastAll = false) =>
            IsScreenPointHitObject(screenPoint, target, out _, rayCastAll);

        /// <summary>The ray goes from the camera through the point, and on.</summary>
        public static bool IsWorldPointHitObject(
            Vector3 worldPoint, SceneObject target, Camera? camera, out RayHit hit, bool rayCastAll = false) =>
            Hits(camera.Exists() ? new Ray(camera.Owner.Position, worldPoint - camera.Owner.Position) : null, target, out hit, rayCastAll);

        public static bool IsWorldPointHitObject(Vector3 worldPoint, SceneObject target, Camera? camera, bool rayCastAll = false) =>
            IsWorldPointHitObject(worldPoint, target, camera, out _, rayCastAll);

        public static bool IsWorldPointHitObject(Vector3 worldPoint, SceneObject target, out RayHit hit, bool rayCastAll = false) =>
            IsWorldPointHitObject(worldPoint, target, Camera.Main, out hit, rayCastAll);

        public static bool IsWorldPointHitObject(Vector3 worldPoint, SceneObject target, bool rayCastAll = false) =>
            IsWorldPointHitObject(worldPoint, target, out _, rayCastAll);
    }
}
