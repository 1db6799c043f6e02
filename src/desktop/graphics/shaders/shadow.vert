layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

uniform mat4 world;
uniform mat4 viewProjection;
uniform vec3 slide; // how far a shadow moves along the ground for each unit of height

out float height;
out float upness;

void main() {
    vec3 place = (world * vec4(position, 1)).xyz;
    height = place.y;
    upness = normalize(mat3(world) * normal).y;
    gl_Position = viewProjection * vec4(place + slide * height, 1);
}
