layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color; // alpha marks an emissive vertex

uniform mat4 world;
uniform mat4 viewProjection;
uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 highlight; // the normal that mirrors the sun into the eye
uniform vec4 tint;
uniform vec4 wash;

// Centroid, or a bevel thinner than a pixel is shaded from beyond its edge and speckles when multisampled.
centroid out vec3 diffuse;
centroid out vec3 sheen;
centroid out vec3 place;
centroid out vec2 facing; // how squarely the surface faces up, and the highlight

const vec3 SKY = vec3(.74, .69, .74);
const vec3 BOUNCE = vec3(.64, .47, .56);
const vec3 SUN = vec3(.42, .39, .28);
const float RIM = .1;

// What varies slowly is lit here, once a vertex: on software GL every instruction of the fragment stage counts.
void main() {
    place = (world * vec4(position, 1)).xyz;
    gl_Position = viewProjection * vec4(place, 1);

    vec3 n = normalize(mat3(world) * normal);
    vec3 light = mix(BOUNCE, SKY, n.y * .5 + .5) + SUN * max(dot(n, toSun), 0.);
    float rim = 1. - max(dot(n, toEye), 0.);
    vec3 paint = color.rgb * tint.rgb;
    float lit = 1. - color.a;

    diffuse = paint * light * lit * (1. - wash.a);
    sheen = mix(mix(paint, vec3(rim * rim * rim * RIM), lit), wash.rgb, wash.a);
    facing = vec2(n.y, dot(n, highlight) * lit);
}
