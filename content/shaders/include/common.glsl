// Compiled ahead of every shader. Uniforms that start with "u" come from the renderer, those with "_" from materials.
// Shaders put out premultiplied colour, and do what they can per vertex: the game must run on software renderers.

uniform mat4 uViewProjection;
uniform mat4 uLocalToWorld;
uniform float uTime;
uniform vec3 uEye;
uniform vec3 uForward;

uniform vec3 uAmbientSky;
uniform vec3 uAmbientEquator;
uniform vec3 uAmbientGround;
uniform vec3 uSunDirection;
uniform vec3 uSunColor;

uniform vec3 uFogColor;
uniform vec3 uFog; // start, 1 / (end - start), density

uniform vec4 _Color = vec4(1.0);

#ifdef VERTEX
#define SHARED out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec3 aSurface; // gloss, glow, sway

vec3 worldPosition() {
  return (uLocalToWorld * vec4(aPosition, 1.0)).xyz;
}

vec3 worldNormal() {
  // The cofactors keep normals true under squash and stretch.
  mat3 m = mat3(uLocalToWorld);
  mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
  return normalize(cofactors * aNormal * sign(dot(m[0], cofactors[0])));
}

// A ripple that climbs whatever is loose enough to follow the current.
vec3 swayed(vec3 world) {
  float phase = uTime * 1.5 + world.x * 0.35 + world.z * 0.6 - world.y * 0.8;
  return world + aSurface.z * vec3(sin(phase), 0.0, 0.5 * cos(phase * 0.8));
}

float fogAmount(vec3 world) {
  float depth = dot(world - uEye, uForward);
  return max(clamp((depth - uFog.x) * uFog.y, 0.0, 1.0), 1.0 - exp(-uFog.z * depth));
}
#else
#define SHARED in
out vec4 fragment;
#endif

vec4 premultiplied(vec4 color) {
  return vec4(color.rgb * color.a, color.a);
}

// The sun wraps a little way round, which keeps shapes soft.
vec3 lightOn(vec3 normal) {
  vec3 ambient = mix(uAmbientEquator, normal.y > 0.0 ? uAmbientSky : uAmbientGround, abs(normal.y));
  return ambient + uSunColor * smoothstep(-0.25, 0.9, dot(normal, uSunDirection));
}
