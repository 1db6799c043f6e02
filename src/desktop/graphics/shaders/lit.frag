centroid in vec3 diffuse;
centroid in vec3 sheen;
centroid in vec3 place;
centroid in vec2 facing;

uniform vec4 tint;
out vec4 pixel;

const vec3 GLINT = vec3(.17, .16, .145);

#ifdef GROUNDED
uniform sampler2D groundLight;
uniform float groundSpan; // the world units that the ground light covers before it repeats
const vec3 FOOT_SHADE = vec3(.8, .74, .86);
const float FOOT_HEIGHT = .55;
#endif

void main() {
    vec3 color = diffuse;
#ifdef GROUNDED
    color *= mix(FOOT_SHADE, vec3(1), max(smoothstep(0., FOOT_HEIGHT, place.y), facing.x));
#ifndef OFF_GROUND
    if (place.y < GROUND_HEIGHT && facing.x > .95)
        color *= textureLod(groundLight, place.xz / groundSpan, 0.).rgb / GROUND_NEUTRAL;
#endif
#endif
    float glint = max(facing.y, 0.);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    pixel = vec4(color + sheen + glint * GLINT, 1) * tint.a;
}
