using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// The rectangle of a UI node inside its parent's rectangle: anchors, pivot, size delta and anchored
/// position (the pivot's offset from the anchor reference point). The node's local position stays the
/// source of truth, so moving the node moves the rect; when the parent's rect changes (a resized canvas,
/// a new parent) an untouched rect keeps its anchored position once synced (the canvas syncs every rect in
/// its layout pass; reading the anchored position syncs too). Units are the parent's local units, y up.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 _anchorMin = Half;
    private Vector2 _anchorMax = Half;
    private Vector2 _pivot = Half;
    private Vector2 _sizeDelta = new(100, 100);

    // What the last sync saw, to tell a moved rect from a moved parent.
    private bool _synced;
    private Node? _syncedParent;
    private Vector2 _syncedReference;
    private Vector3 _syncedLocal;

    public Vector2 AnchorMin { get => _anchorMin; set { if (_anchorMin == value) return; Vector2 anchored = AnchoredBeforeChange(); _anchorMin = value; AfterChange(anchored); } }

    public Vector2 AnchorMax { get => _anchorMax; set { if (_anchorMax == value) return; Vector2 anchored = AnchoredBeforeChange(); _anchorMax = value; AfterChange(anchored); } }

    public Vector2 Pivot { get => _pivot; set { if (_pivot == value) return; Vector2 anchored = AnchoredBeforeChange(); _pivot = value; AfterChange(anchored); } }

    /// <summary>The size beyond the anchors' span (the plain size when both anchors are equal).</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set { if (_sizeDelta == value) return; Vector2 anchored = AnchoredBeforeChange(); _sizeDelta = value; AfterChange(anchored); } }

    /// <summary>Counts every change of anchors, pivot or size (layout and renderers watch it).</summary>
    public int Version { get; private set; }

    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y) - Reference();
        }
        set
        {
            Sync();
            var reference = Reference();
            Node.LocalPosition = new Vector3(reference + value, Node.LocalPosition.Z);
            Record(reference);
        }
    }

    /// <summary>The rect's size in its own units.</summary>
    public Vector2 Size
    {
        get => _anchorMin == _anchorMax ? _sizeDelta : RectLayout.Size(ParentSize, _anchorMin, _anchorMax, _sizeDelta);
        set => SizeDelta = RectLayout.SizeDeltaFor(value, ParentSize, _anchorMin, _anchorMax);
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    public void SetWidth(float width) => Size = new Vector2(width, Size.Y);

    public void SetHeight(float height) => Size = new Vector2(Size.X, height);

    /// <summary>The rect in its own local space, around its pivot.</summary>
    public RectF Rect => RectLayout.LocalRect(Size, _pivot);

    public RectTransform? ParentRect => Node.Parent?.GetComponent<RectTransform>();

    public Vector2 ParentSize => ParentRect?.Size ?? Vector2.Zero;

    /// <summary>Anchors 0..1, no size delta, centred: fills the parent.</summary>
    public void Stretch()
    {
        Sync();
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero;
        _pivot = Half;
        Version++;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Anchors and pivot at one point of the parent (for example (0, 1) top left), with a fixed size.</summary>
    public void Place(Vector2 anchorAndPivot, Vector2 anchoredPosition, Vector2 size)
    {
        Sync();
        _anchorMin = anchorAndPivot;
        _anchorMax = anchorAndPivot;
        _pivot = anchorAndPivot;
        _sizeDelta = size;
        Version++;
        AnchoredPosition = anchoredPosition;
    }

    /// <summary>The four corners in world (for UI: screen pixel) space: bottom left, top left, top right, bottom right.</summary>
    public Vector2[] WorldCorners()
    {
        var corners = new Vector2[4];
        WorldCorners(corners);
        return corners;
    }

    /// <summary>The same four corners into a span of at least four (for callers every frame).</summary>
    public void WorldCorners(Span<Vector2> into)
    {
        var rect = Rect;
        var node = Node;
        into[0] = Flat(node.TransformPoint(new Vector3(rect.Min.X, rect.Min.Y, 0)));
        into[1] = Flat(node.TransformPoint(new Vector3(rect.Min.X, rect.Max.Y, 0)));
        into[2] = Flat(node.TransformPoint(new Vector3(rect.Max.X, rect.Max.Y, 0)));
        into[3] = Flat(node.TransformPoint(new Vector3(rect.Max.X, rect.Min.Y, 0)));
    }

    /// <summary>The axis-aligned bounds of the corners in screen pixels.</summary>
    public RectF ScreenRect
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            WorldCorners(corners);
            var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
            var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
            return new RectF(min, max - min);
        }
    }

    /// <summary>The centre of the rect in screen pixels.</summary>
    public Vector2 ScreenCenter
    {
        get => Flat(Node.TransformPoint(new Vector3(Rect.Center, 0)));
    }

    /// <summary>True when the screen point falls inside the rect (its edges included).</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        var local = Node.InverseTransformPoint(new Vector3(screenPoint, 0));
        return Rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>
    /// Follows a change of the parent's rect: an untouched rect keeps its anchored position; a rect that
    /// was moved since (its node's position set directly) keeps where it was put.
    /// </summary>
    public void Sync()
    {
        var node = Node;
        var parent = node.Parent;
        var reference = Reference();
        if (_synced && node.LocalPosition == _syncedLocal && (reference != _syncedReference || !ReferenceEquals(parent, _syncedParent)))
        {
            var anchored = new Vector2(_syncedLocal.X, _syncedLocal.Y) - _syncedReference;
            node.LocalPosition = new Vector3(reference + anchored, node.LocalPosition.Z);
        }
        Record(reference);
    }

    private void Record(Vector2 reference)
    {
        _synced = true;
        _syncedParent = Node.Parent;
        _syncedReference = reference;
        _syncedLocal = Node.LocalPosition;
    }

    private Vector2 Reference()
    {
        var parent = ParentRect;
        return parent is null
            ? Vector2.Zero
            : RectLayout.AnchorReference(parent.Size, parent.Pivot, _anchorMin, _anchorMax, _pivot);
    }

    // A change of anchors, pivot or size keeps the anchored position (a rect not on a node yet has none to keep).
    // Written out in each setter rather than passed as a lambda, which would be made on every set, changed or not.
    private Vector2 AnchoredBeforeChange() => Owner is null ? default : AnchoredPosition;

    private void AfterChange(Vector2 anchored)
    {
        Version++;
        if (Owner is not null) AnchoredPosition = anchored;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
