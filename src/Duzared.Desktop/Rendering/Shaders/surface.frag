// Records what a solid surface is made of; the lighting pass shades it later.
uniform sampler2DArray uTexture;
uniform vec3 uHole; // centre in pixels, world units to a pixel
#ifdef SEE_THROUGH
uniform float uWhole; // 1 for a piece that opens as one, which has been found to stand before the hero
uniform float uSieve; // 1 for a piece that stays whole and lets the hero show through it
uniform float uGhost; // 1 when only the ghost of what is cut away is drawn, after all but the figures
uniform vec4 uFrame; // the doorway that the hero stands in: its middle and half its size on the ground, none if he is in none
uniform vec4 uLeantOn; // the wall before him that he leans on: the place on it straight before him, and the middle of its cell's side
uniform vec4 uAlsoLeantOn; // another such wall, in the corner where two meet, or none
uniform vec3 uFocus;
uniform vec3 uTowardsCamera; // level with the ground
uniform vec3 uRight; // the view's, which is level
uniform vec3 uUp; // the view's
#endif

in vec4 vColor;
in vec4 vNormal;
in vec3 vTexel;
#ifdef SEE_THROUGH
in vec2 vAround;
#endif

layout(location = 0) out vec4 oColor;
layout(location = 1) out vec4 oNormal;

#ifdef SEE_THROUGH
// A clean hole with upright sides and a low sill is a doorway to the eye, and players walked into it. So the wall is
// broken rather than sawn: past the hero it climbs back to its full height in ragged steps of stone, a course at a time,
// each block of it standing as a whole, and fixed to the wall so that it does not crawl as he walks.
// Gives the height above the hero's middle that the block holding that place is broken down to, and how far inside
// the cut the block stands.
vec2 breach(vec2 place, float inOval, float flatTo)
{
    vec2 block = (floor(place / BREACH_BLOCK) + 0.5) * BREACH_BLOCK - uFocus.xz;
    float blockAside = dot(block, uRight.xz);
    float blockAhead = dot(block, uTowardsCamera.xz);
    float inBreach = min(inOval, (blockAhead + WEDGE_HALF_WIDTH) / WEDGE_SLOPE - abs(blockAside));
    float jitter = fract(sin(dot(floor(place / BREACH_BLOCK), vec2(12.9898, 78.233))) * 43758.5453) - 0.5;
    float courses = max(ceil((flatTo - inBreach) / BREACH_STEP + jitter * BREACH_JITTER), 0.0);
    return vec2(courses * BREACH_COURSE - CUT_BELOW_FOCUS, inBreach);
}
#endif

void main()
{
    oColor = vec4(vColor.rgb * texture(uTexture, vTexel).rgb, vColor.a);
    oNormal = vNormal;
#ifdef SEE_THROUGH
    // The hole is an oval on the screen. It takes only what is above the knee and within the wedge
    // that opens from the hero towards the camera, so the walls behind him stay whole however close he stands.
    // Its edges are sharp: a dithered edge leaves loose pixels of stone hanging in the air.
    vec2 aside = (gl_FragCoord.xy - uHole.xy) * uHole.z;
    float ahead = vAround.y;

    // A wall's pillar stands on the corner of a cell. What lies that near a corner is cut or kept as the corner is at
    // the hero's height, so that the pillar goes with the wall, or stands whole, and no sliver or cap of it is left.
    // The wall goes or stands with it for a block past its head, or a strip too thin to read as wall stood beside it.
    vec2 place = uFocus.xz + aside.x * uRight.xz + ahead * uTowardsCamera.xz;
    vec2 toCorner = (floor((place - CELL_SIZE * 0.5) / CELL_SIZE + 0.5) + 0.5) * CELL_SIZE - place;
    bool atCorner = dot(toCorner, toCorner) < PILLAR_HOLD * PILLAR_HOLD;
    // The pillars at both ends of a wall that the hero leans on from behind go as the wall straight before him does, so
    // that its stump and ghost run on unbroken from corner to corner: standing whole either side of him, they framed him
    // as a doorway's posts would. In a corner he leans on two.
    if (atCorner)
    {
        vec2 toPillar = distance(place + toCorner, uLeantOn.zw) < SIDE_END ? uLeantOn.xy - place
            : distance(place + toCorner, uAlsoLeantOn.zw) < SIDE_END ? uAlsoLeantOn.xy - place : toCorner;
        aside += vec2(dot(toPillar, uRight.xz), dot(toPillar, uUp.xz) - vAround.x * uUp.y);
        ahead += dot(toPillar, uTowardsCamera.xz);
    }

    float inOval = HOLE_RADIUS - length(aside * vec2(1.0, HOLE_SQUASH));
    float inWedge = min(ahead - abs(aside.x) * WEDGE_SLOPE + WEDGE_HALF_WIDTH, ahead);
    float inCut = min(inOval, inWedge);
    if (uSieve > 0.5)
    {
        // A shut door cut down to its stump looks open, so it stands whole, with every other pixel of it let through.
        if (inCut > 0.0 && fract((floor(gl_FragCoord.x) + floor(gl_FragCoord.y)) * 0.5) < 0.25)
        {
            discard;
        }

        return;
    }

    // The frame of the doorway the hero stands in stays whole, for he is between its posts and under its lintel, and
    // a frame cut down to one post is weakest just as he walks through it.
    // Its pillars stand with it, as a pillar stands or goes as one.
    vec2 fromFrame = abs(place + (atCorner ? toCorner : vec2(0.0)) - uFrame.xy) - uFrame.zw;
    float cutTo = -CUT_BELOW_FOCUS;
    bool inside = !gl_FrontFacing;
    if (max(fromFrame.x, fromFrame.y) < 0.0 && uWhole < 0.5)
    {
        inCut = -1.0;
    }
    // Only what stands near the cut does the broken wall's work; whatever lies farther from the wedge than a block
    // and the reach of the break is left standing as it is.
    else if (!atCorner && uWhole < 0.5 && ahead > -BREACH_SKIN && inOval + BREACH_REACH > 0.0
        && (ahead + WEDGE_HALF_WIDTH) / WEDGE_SLOPE - abs(aside.x) + BREACH_BLOCK_SLACK + BREACH_REACH > 0.0)
    {
        // Within the wedge the stump runs on past its blocks' edges, so that the hero's hips and sword arm show as he
        // walks along a wall; beyond it a block must stand well inside to be knocked down, for the wall beside him stays.
        vec2 broken = breach(place, inOval, inWedge > 0.0 ? BREACH_FLAT : BREACH_FLAT_BEYOND);
        cutTo = broken.x;
        inCut = min(inOval + BREACH_REACH, min(broken.y + BREACH_REACH, ahead));
        // The dark joints behind a course are the wall's inside too, where the stone before them has been knocked
        // away: seen down the break, they showed as black slits and teeth. Only what is darker than the core is taken
        // for joints, so that a face of stone standing beyond a step keeps its own colour.
        vec2 before = breach(
            place + uTowardsCamera.xz * BREACH_SKIN, inOval, inWedge + BREACH_SKIN > 0.0 ? BREACH_FLAT : BREACH_FLAT_BEYOND);
        float seenAt = vAround.x + BREACH_SKIN * length(uUp.xz) / uUp.y;
        float joint = min(min(ahead + BREACH_SKIN, before.y + BREACH_REACH), seenAt - before.x);
        float darkness = BREACH_CORE_LEAST * BREACH_CORE - max(oColor.r, max(oColor.g, oColor.b));
        inside = inside || min(joint, darkness) > 0.0;
    }
    else if (!atCorner && uWhole < 0.5)
    {
        inCut = -1.0;
    }

    if (min(max(inCut, uWhole), vAround.x - cutTo) > 0.0)
    {
        // What the cut takes away still stands as a sparse ghost of itself, a pixel in so many fixed to the screen,
        // for a wall that is simply gone reads as a way through, and players walked into it. Only the faces towards
        // the camera are kept, in their own light, so that its height, top edge and courses read as they stand.
        // The ghost is drawn on its own, once all but the figures stand, and leaves no depth: the figures drawn after
        // it cover it, for its dots over the hero and the foes beside him hid who was hitting whom.
        vec2 onGrid = mod(floor(gl_FragCoord.xy), GHOST_SPACING);
        if (uGhost < 0.5 || max(onGrid.x, onGrid.y) > 0.5 || !gl_FrontFacing)
        {
            discard;
        }

        return;
    }

    if (uGhost > 0.5)
    {
        discard;
    }

    // Seen through the cut, the inside of a wall is drawn as its solid top, so that what is left of it still reads as
    // masonry rather than as a gap in it. A wall's broken top is its rough core, darker than its faces and than any
    // floor, where a pale top would run on from the flagstones like a threshold. Sawn wood and stone are paler than
    // their weathered faces, and so a dark beam's stump does not read as a hole.
    if (inside)
    {
        vec3 broken = mix(max(oColor.rgb, BREACH_CORE_LEAST) * BREACH_CORE, vec3(1.0), BREACH_CORE_LIFT);
        vec3 sawn = mix(vColor.rgb * CUT_SHADE, vec3(1.0), CUT_LIFT);
        oColor = vec4(mix(broken, sawn, uWhole), vColor.a);
        oNormal = vec4(0.5, 1.0, 0.5, 0.0);
    }
#endif
}
